using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>A row of stars: a tap lights every star up to the tapped one.</summary>
public sealed class StarSelectCtrl : Behaviour
{
    public GameObject?[] _activeStars = [];
    public Action? _NoticeOnClickStar;

    public void SetStars(int stars)
    {
        for (int i = 0; i < _activeStars.Length; i++) _activeStars[i]?.SetActive(i < stars);
    }

    public int GetActiveStars()
    {
        int n = 0;
        foreach (var star in _activeStars)
            if (star is { activeSelf: true }) n++;
        return n;
    }

    /// <summary>Star buttons, 0-based.</summary>
    public void OnClickStar(int star)
    {
        for (int i = 0; i < _activeStars.Length; i++) _activeStars[i]?.SetActive(i <= star);
        _NoticeOnClickStar?.Invoke();
    }
}
