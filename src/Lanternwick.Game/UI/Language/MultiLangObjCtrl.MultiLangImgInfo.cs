/*
 * Pairs a language with the object MultiLangObjCtrl.SyncLanguage shows for it; null objects are
 * skipped.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

public sealed partial class MultiLangObjCtrl
{
    /// <summary>The object of one language.</summary>
    public sealed class MultiLangImgInfo
    {
        public SystemLanguage _languageType;
        public GameObject? _obj;
    }
}
