using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>A marker component of the ending screen's object; it does nothing itself.</summary>
public sealed class EndingPopupCtrl : Component
{
}
