using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

public sealed partial class WorkerCtrl
{
    public const string BowlCenterName = "ServingBowlCenter";

    /// <summary>
    /// Puts on the model of a skin (-1: the worker's own). A missing skin template falls back to the
    /// worker's own; with neither, the model stays as it was. A carried dish moves to the new model.
    /// </summary>
    public void ChangeSkin(int skinIdx)
    {
        _currentSkin = skinIdx;
        var data = DataMgr.Instance!;
        GameObject? template = null;
        if (skinIdx != -1)
        {
            var skins = data.GetWorkerSkinList(_unitID);
            if (skins is not null && (uint)skinIdx < (uint)skins.Length) template = Template(data.GetWorkerSkinData(skins[skinIdx]).Prefab);
        }
        template ??= Template(data.GetUnitPrefabID(_unitID, UnitMainCategory.Worker));
        if (template is null) return;

        var baseTr = _baseTrObj?.transform ?? transform;
        var model = Instantiate(template, transform);
        model.SetActive(true);
        model.transform.position = baseTr.position;
        model.transform.localScale = baseTr.localScale;
        _anim = model.GetComponent<Animator>();
        _bodyRenderer = model.GetComponent<CharacterModelCtrl>()?._body;

        Transform? carried = null;
        if (IsCashier)
        {
            _servingBowlCenter = _baseTrObj;
        }
        else
        {
            var oldCenter = _servingBowlCenter?.transform;
            if (oldCenter is not null && oldCenter.childCount > 0) carried = oldCenter.GetChild(0);
            _servingBowlCenter = LastNamed(model.transform, BowlCenterName) ?? _baseTrObj;
            if (carried is not null && _servingBowlCenter is not null)
            {
                carried.SetParent(_servingBowlCenter.transform, false);
                carried.localPosition = Vector3.Zero;
            }
            // PERF: the dish it carries hangs here; room for it now, not at its first carry in play.
            if (_servingBowlCenter?.transform is { } center) center.ReserveChildren(center.childCount + 1);
        }
        if (_aniObj is not null) Destroy(_aniObj);
        _aniObj = model;
    }

    private static GameObject? Template(string prefabID)
    {
        if (string.IsNullOrEmpty(prefabID)) return null;
        CharacterTemplates.EnsureWorkerModel(prefabID);
        return ResourceMgr.Instance?.GetPrefab(prefabID);
    }

    /// <summary>The last object of that name below <paramref name="root"/>, hidden ones included.</summary>
    private static GameObject? LastNamed(Transform root, string name)
    {
        GameObject? found = null;
        for (int i = 0; i < root.childCount; i++)
        {
            var c = root.GetChild(i);
            if (c.gameObject.name == name) found = c.gameObject;
            var below = LastNamed(c, name);
            if (below is not null) found = below;
        }
        return found;
    }

    public void LinkInGameTextBox() =>
        _inGameTextBoxCtrl ??= InGameMgr.instance?.GetObjectMgr(_stageIdx)?.PopInGameTextBoxBeside(transform);

    public void SetComentInterval()
    {
        var range = GameSetting.Instance._workerComentIntervalTime;
        _comentIntervalTime = range.X + InGameMgr.RestaurantRandom.NextSingle() * (range.Y - range.X);
    }

    /// <summary>Now and then a line in the bubble: nothing from a cashier, a tired or sleeping worker, or over a shown bubble.</summary>
    private void UpdateComent(float dt)
    {
        if (IsCashier || (_zzzIconCtrl?.IsActive() ?? false) || (_inGameTextBoxCtrl?.IsActive() ?? false) || !(_comentIntervalTime > 0f)) return;
        _comentIntervalTime -= dt;
        if (_comentIntervalTime > 0f) return;
        Say(GetHPRatio() > 0.4f, SpeechHeight);
        SetComentInterval();
    }

    private void CashierComent() => Say(GetHPRatio() > 0.3f, CashierSpeechHeight);

    // A bubble's arrow points down from here: just over a standing worker's hat, and over a cashier's head.
    private const float SpeechHeight = 2.15f, CashierSpeechHeight = 2.0f;

    private void Say(bool typeA, float height)
    {
        if (_inGameTextBoxCtrl is null) return;
        string text = DataMgr.Instance!.GetComentString(true, _unitID, typeA);
        _inGameTextBoxCtrl.On(_stageIdx, gameObject, new Vector2(0f, height), GameSetting.Instance._customerComentViewTime, text,
            InGameTextBoxCtrl.ArrowDirection.B);
    }
}
