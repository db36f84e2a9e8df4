using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A celebration from the celebration table: a new customer kind, a manager level, a new worker or
/// recipe, a customer's delight. Its first showing unlocks it for the collection and holds the
/// player for a moment; later showings close by themselves; a collection replay stays until closed.
/// Every showing but a replay gives the row's bonuses.
/// </summary>
public sealed class CelebratePopupCtrl : PopupCtrl
{
    /// <summary>The template used for rows that have none of their own.</summary>
    public const string EffectTemplateID = "Celebrate/Effect";

    public GameObject? _center;
    public GameObject? _closeBT;
    public float _closeBlockTimer = -1f;
    public string _currentID = "";
    public GameObject? _prefabInstance;
    public CelebrateTableData? _data;
    public int[] _options = [];
    public bool _isCollectPopup;
    public bool _isFirstView;
    // Rows sharing a template share its effect: each row is set on it as it shows.
    private readonly Dictionary<GameObject, GameObject> _effects = new();

    /// <summary>{row} a replay; {row, 0} a critical reaction; {row, level}; {row, customer}; {row, line, slot, stage}.</summary>
    public override void SetOption(int[]? options)
    {
        var data = DataMgr.Instance;
        options ??= [];
        _options = options;
        _isCollectPopup = options.Length == 1;
        _data = data is not null && options.Length > 0 ? data.GetCelebrateData(options[0]) : null;
        _isFirstView = false;
        if (data is not null && _data is not null && !_isCollectPopup && !data.IsUnlockedUnit(_data.ID))
        {
            _isFirstView = true;
            data.AddUnlockUnit(_data.ID, (UnitSubCategoryType)_data.Type, 0, 0, true);
        }
        _closeBT?.SetActive(!_isFirstView);
        // Just under an open shop; otherwise on top, never under the popup that asked for it.
        int shop = PopupMgr.instance?.GetPopupSiblingIndex(PopupMgr.InGamePopup.Shop) ?? -1;
        _targetPopupLayerIdx = shop > 0 ? shop - 1 : -1;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _closeBlockTimer = -1f;
        if (_data is null)
        {
            // An index the table does not have (a bad row in the data): nothing to show.
            Log.Warning($"celebration: no row {(_options.Length > 0 ? _options[0] : -1)}");
            base.ClosePopup(true);
            return;
        }
        if (!_isCollectPopup) GiveRewards(_data);
        ShowEffect(_data);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _closeBlockTimer = 0f;
    }

    /// <summary>A first showing cannot be closed before its minimum time.</summary>
    public override void ClosePopup(bool direct)
    {
        if (!CanClose()) return;
        base.ClosePopup(direct);
    }

    public bool CanClose() => !_isFirstView || _closeBlockTimer >= GameSetting.Instance._celebratePopupTime;

    protected override void Update()
    {
        if (_closeBlockTimer < 0f || IsClosing) return;
        var settings = GameSetting.Instance;
        float minTime = settings._celebratePopupTime, autoClose = settings._celebratePopupAutoCloseTime;
        if (_closeBlockTimer >= MathF.Max(minTime, autoClose)) return;
        _closeBlockTimer += InGameMgr.GetInGameDeltaTime(false);
        if (_isFirstView)
        {
            if (_closeBlockTimer >= minTime) _closeBT?.SetActive(true);
        }
        else if (!_isCollectPopup && _closeBlockTimer >= autoClose)
        {
            OnClickCloseButton();
        }
    }

    private void GiveRewards(CelebrateTableData row)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (row.Buff_Customer > 0f)
            InGameMgr.instance?.AddGenCustomerBuff(GameSetting.Instance._celebrateBuffTime, (int)row.Buff_Customer, MenuData.CurrentStage);
        Give(data, DataMgr.GameValueType.Gem, row.Bounus_Gem);
        Give(data, DataMgr.GameValueType.Money, row.Bounus_Money);
        Give(data, DataMgr.GameValueType.Follower, row.Follow_Growth);
    }

    // A guest's delight opens it in play.
    public override bool WakesAtLoad => true;

    /// <summary>PERF: the shared effect is made during the load, not at the first celebration in play.</summary>
    public override void Prepare()
    {
        if (Templates.Has(EffectTemplateID)) EffectOf(Templates.Get(EffectTemplateID));
    }

    private GameObject? EffectOf(CelebrateTableData row) =>
        EffectOf(ResourceMgr.Instance?.GetPrefab(row.Prefab) ?? Templates.Get(EffectTemplateID));

    private GameObject? EffectOf(GameObject? template)
    {
        if (template is null || _center is null) return null;
        if (_effects.TryGetValue(template, out var kept) && !kept.IsDestroyed) return kept;
        var effect = Instantiate(template, _center.transform);
        if (effect.transform is RectTransform rt) rt.anchoredPosition = System.Numerics.Vector2.Zero;
        UIData.ChangeTextFont(effect);
        effect.SetActive(false);
        _effects[template] = effect;
        return effect;
    }

    private void Give(DataMgr data, DataMgr.GameValueType type, int count)
    {
        if (count <= 0) return;
        data.AddValue(type, count, false, true);
        MenuFx.FlyIn(type, count, (RectTransform)transform);
    }

    private void ShowEffect(CelebrateTableData row)
    {
        // PERF: an effect is made once per template and kept hidden between showings, never made again.
        var effect = EffectOf(row);
        if (_prefabInstance is not null && _prefabInstance != effect && !_prefabInstance.IsDestroyed) _prefabInstance.SetActive(false);
        _prefabInstance = effect;
        _currentID = row.ID;
        if (effect is null) return;
        effect.SetActive(true);
        effect.GetComponent<CelebrateEffectCtrl>()?.SetRow(row);
        if (row.Type is >= (int)UnitSubCategoryType.FxPopup_Customer and <= (int)UnitSubCategoryType.FxPopup_Recipe)
            effect.GetComponentInChildren<CelebrateTypeCtrl>(true)?.SetType((UnitSubCategoryType)row.Type, _options);
    }
}
