using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A dish model: its animator's float "State" picks the picture (plain, cooking, eaten, raw, held),
/// and its "Blend Tree" state plays the dish's motion (a simmer on the burner, a sway in the hand).
/// </summary>
public sealed class DishModelCtrl : Behaviour
{
    public const string StateParam = "State";
    public const string BlendTree = "Blend Tree";
    public const float StatePlain = 0f;
    public const float StateCooking = 1f;
    public const float StateEaten = 2f;
    public const float StateRaw = 3f;
    public const float StateHeld = 4f;

    private static readonly int StateHash = Animator.StringToHash(StateParam);

    /// <summary>The dish's pictures (drawn as one group); the first shows the state's picture.</summary>
    public SpriteRenderer[] _renderers = [];
    /// <summary>Pictures by state: plain, cooking, eaten, raw, held.</summary>
    public Sprite?[] _stateSprites = new Sprite?[5];
    public Animator? _anim;

    private int _shown = -1;

    protected override void LateUpdate()
    {
        if (_anim is null || _renderers.Length == 0) return;
        int s = Math.Clamp((int)MathF.Round(_anim.GetFloat(StateHash)), 0, _stateSprites.Length - 1);
        if (s == _shown) return;
        _shown = s;
        var sprite = _stateSprites[s] ?? _stateSprites[0];
        if (sprite is not null) _renderers[0].sprite = sprite;
    }

    protected override void OnEnable() => _shown = -1;
}
