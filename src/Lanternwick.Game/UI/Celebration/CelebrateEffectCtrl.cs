using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The shared celebration effect, for rows without a template of their own: the row's picture under
/// its name and unlock line, with slowly turning rays behind.
/// </summary>
public sealed class CelebrateEffectCtrl : Behaviour
{
    private const float RaysTurnPerSecond = 18f;

    public Image? _picture;
    public Text? _title;
    public Text? _unlockText;
    public RectTransform? _rays;
    /// <summary>Shown only for the rows whose effect names what is celebrated.</summary>
    public GameObject? _typeGroup;

    public void SetRow(CelebrateTableData row)
    {
        var data = DataMgr.Instance;
        MenuData.SetSprite(_picture, MenuData.GetSprite(row.Prefab) ?? MenuData.GetSprite(row.icon));
        if (data is not null)
        {
            if (_title is not null) _title.text = data._textLookup.GetCelebrateString(row.nameID);
            if (_unlockText is not null) _unlockText.text = data._textLookup.GetCelebrateString(row.unlockStringId);
        }
        _typeGroup?.SetActive(row.Type >= (int)UnitSubCategoryType.FxPopup_Customer && row.Type <= (int)UnitSubCategoryType.FxPopup_Recipe);
    }

    protected override void Update()
    {
        // The rays turn on interface time: a paused game still celebrates.
        if (_rays is not null) _rays.localEulerAngles = new System.Numerics.Vector3(0f, 0f, _rays.localEulerAngles.Z + RaysTurnPerSecond * Time.unscaledDeltaTime);
    }
}
