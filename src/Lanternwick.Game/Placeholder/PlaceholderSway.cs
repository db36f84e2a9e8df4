using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Placeholder;

/// <summary>Bobs its object up and down around where it started.</summary>
internal sealed class PlaceholderSway : Behaviour
{
    private Vector3 _home;

    public float phase { get; set; }

    protected override void Start() => _home = transform.position;

    protected override void Update() =>
        transform.position = _home + new Vector3(0f, 0.25f * MathF.Sin(Time.time * 2f + phase), 0f);
}
