using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// The burst at a value bar when a gain arrives: a ring of sparks that fly out, shrink and fade, on
/// interface time. The sparks are the object's children, made once.
/// </summary>
public sealed class UIBurstCtrl : Behaviour
{
    public float _duration = 0.45f;
    /// <summary>How far the sparks travel, in reference units.</summary>
    public float _radius = 90f;
    public Image[] _sparks = [];
    private float _time = -1f;

    public bool isPlaying => _time >= 0f && _time < _duration;

    /// <summary>Hides every spark and stops.</summary>
    public void Clear()
    {
        _time = -1f;
        for (int i = 0; i < _sparks.Length; i++) _sparks[i].enabled = false;
    }

    /// <summary>Back to the start of the burst (the sparks at the centre).</summary>
    public void Rewind()
    {
        _time = 0f;
        Pose();
    }

    public void Play()
    {
        if (_time < 0f) _time = 0f;
        for (int i = 0; i < _sparks.Length; i++) _sparks[i].enabled = true;
        Pose();
    }

    protected override void Update()
    {
        if (_time < 0f) return;
        _time += Time.unscaledDeltaTime;
        if (_time >= _duration)
        {
            Clear();
            return;
        }
        Pose();
    }

    private void Pose()
    {
        float t = Math.Clamp(_time / _duration, 0f, 1f);
        float out1 = 1f - (1f - t) * (1f - t);
        for (int i = 0; i < _sparks.Length; i++)
        {
            var s = _sparks[i];
            float a = MathF.Tau * i / _sparks.Length;
            var rt = (RectTransform)s.transform;
            rt.anchoredPosition = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (_radius * out1);
            float k = 1f - 0.7f * t;
            rt.localScale = new Vector3(k, k, 1f);
            s.color = s.color.WithAlpha(1f - t * t);
        }
    }
}
