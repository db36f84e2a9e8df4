/*
 * Keeps the sound switches with the terms and review state. Init is needed for a new player, since
 * a default struct would have every sound switched off.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct OptionSaveInfo
    {
        public bool _bgm;
        public bool _fxSound;
        public bool _acceptTerms;
        public bool _completeReview;
        public int _reviewPopupCount;
        public bool _burpsFx;

        public void Init()
        {
            _bgm = true;
            _fxSound = true;
            _acceptTerms = false;
            _completeReview = false;
            _reviewPopupCount = 0;
            _burpsFx = true;
        }
    }
}
