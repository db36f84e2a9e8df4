using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The logo shown between loading and play. A tap closes it (the "Off" motion); it also closes by
/// itself after a while. The end of the closing motion starts play.
/// </summary>
public sealed class InGameLogoCtrl : Behaviour
{
    public float _autoCloseTime = 2.5f;
    public float _closeTime = 0.4f;
    public SpriteRenderer? _art;
    /// <summary>The loading backdrop behind the logo; it goes with the logo.</summary>
    public SpriteRenderer? _backdrop;

    private float _shown = -1f;
    private Vector3 _artScale = Vector3.Zero;
    private float _closing = -1f;

    public bool IsClosing => _closing >= 0f;

    /// <summary>Shows the logo over the loading backdrop (which stands from the scene's start), or hides both.</summary>
    public void SetActive(bool active)
    {
        gameObject.SetActive(active);
        _art?.gameObject.SetActive(active);
        _shown = active ? 0f : -1f;
        _closing = -1f;
        Apply(1f);
    }

    /// <summary>A tap on the logo: the "Off" trigger; taps after the first do nothing.</summary>
    public void OnClick()
    {
        if (_closing >= 0f || _shown < 0f) return;
        _closing = 0f;
    }

    /// <summary>The closing motion ended.</summary>
    public void OffEnd()
    {
        SetActive(false);
        InGameMgr.instance?.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (_closing >= 0f)
        {
            _closing += dt;
            float t = _closeTime <= 0f ? 1f : Math.Min(1f, _closing / _closeTime);
            Apply(1f - t);
            if (t >= 1f) OffEnd();
            return;
        }
        if (_shown < 0f) return;
        _shown += dt;
        if (_shown >= _autoCloseTime) OnClick();
    }

    private void Apply(float a)
    {
        if (_art is null) return;
        _art.color = _art.color.WithAlpha(a);
        if (_backdrop is not null) _backdrop.color = _backdrop.color.WithAlpha(a);
        if (_artScale == Vector3.Zero) _artScale = _art.transform.localScale;
        float s = 0.9f + 0.1f * a;
        _art.transform.localScale = new Vector3(_artScale.X * s, _artScale.Y * s, 1f);
    }
}
