using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A pooled build effect: plays once where a unit was built, then goes back to its stage's pool.
/// Its motion is a short burst (grow, then shrink and fade) that ends the effect when it is over.
/// </summary>
public sealed class InGameFxCtrl : Behaviour
{
    public GameObject? _fxObj;
    public int _stage;
    public float _playTime = 0.6f;
    public float _peakScale = 1.6f;

    private float _elapsed = -1f;
    private SpriteRenderer? _sprite;

    public bool IsPlaying => _elapsed >= 0f;

    public void StartFX(Vector3 pos, int stage)
    {
        _stage = stage;
        SetPosition(pos);
        gameObject.SetActive(true);
        _elapsed = 0f;
        _sprite ??= _fxObj?.GetComponent<SpriteRenderer>();
        Apply(0f);
        _fxObj?.SetActive(true);
    }

    public void SetPosition(Vector3 pos) => transform.position = pos;

    public void EndFx()
    {
        _elapsed = -1f;
        _fxObj?.SetActive(false);
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stage);
        if (objMgr is not null) objMgr.PushUnitBuildFx(gameObject);
        else gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_elapsed < 0f) return;
        _elapsed += InGameMgr.GetInGameDeltaTime(false);
        float t = _playTime <= 0f ? 1f : Math.Min(1f, _elapsed / _playTime);
        Apply(t);
        if (t >= 1f) EndFx();
    }

    private void Apply(float t)
    {
        if (_fxObj is null) return;
        float s = t < 0.4f ? _peakScale * MathF.Sin(t / 0.4f * MathF.PI * 0.5f) : _peakScale * (1f - 0.3f * (t - 0.4f) / 0.6f);
        _fxObj.transform.localScale = new Vector3(s, s, 1f);
        if (_sprite is not null) _sprite.color = _sprite.color.WithAlpha(t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f);
    }
}
