using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>A screen whose buttons of one row differ only by their number.</summary>
public interface IIndexedClickTarget
{
    void OnClickIndex(int index);
}

/// <summary>
/// The button of row <see cref="_index"/> of a screen: its click goes to the screen with that number.
/// Both are fields, so a copy of the screen's template talks to its own copy of the screen.
/// </summary>
public sealed class IndexedClick : Behaviour
{
    public Behaviour? _target;
    public int _index;

    public void OnClick() => (_target as IIndexedClickTarget)?.OnClickIndex(_index);

    /// <summary>Makes <paramref name="button"/> send <paramref name="index"/> to <paramref name="target"/>.</summary>
    public static void Bind(Button button, Behaviour target, int index)
    {
        var click = button.gameObject.AddComponent<IndexedClick>();
        click._target = target;
        click._index = index;
        button.onClick.AddListener(click.OnClick);
    }
}
