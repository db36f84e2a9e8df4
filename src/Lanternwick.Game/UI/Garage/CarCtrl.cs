using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>A car's picture with its mud overlay, one look per dirt level.</summary>
public sealed class CarCtrl : Behaviour
{
    /// <summary>Where a driver would sit; cars are shown without one.</summary>
    public GameObject? _avatarCenter;
    public bool _nowMoving;
    public Image?[] _dirtyImgs = [];
    /// <summary>The overlay of each dirt level from 1.</summary>
    public Sprite?[] _drityResources = [];

    public void SetDirtyLevel(int level)
    {
        for (int i = 0; i < _dirtyImgs.Length; i++)
        {
            if (_dirtyImgs[i] is not { } img) continue;
            int k = Math.Min(level, _drityResources.Length) - 1;
            bool show = level > 0 && k >= 0 && _drityResources[k] is not null;
            if (show) img.sprite = _drityResources[k];
            img.enabled = show;
        }
    }

    public void SyncAvatar() => _avatarCenter?.SetActive(false);

    public void StartMove() => _nowMoving = true;

    public void EndMove() => _nowMoving = false;
}
