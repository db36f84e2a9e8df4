namespace Lanternwick.Game.UI;

/// <summary>A fixed interface text of a screen (the name the first screens gave their labels): a <see cref="MultiLanguageCtrl"/> of the UI table.</summary>
public sealed class MenuLabelCtrl : MultiLanguageCtrl
{
}
