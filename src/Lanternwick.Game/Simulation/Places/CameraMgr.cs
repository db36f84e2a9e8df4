using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Fits the play camera to the window: the base game screen is 1080 x 1920 pixels at 100 pixels a unit;
/// a taller window keeps the width and shows more height, a wider one keeps the height.
/// </summary>
public sealed class CameraMgr
{
    public static readonly float _baseWidthPixel = 1080f;
    public static readonly float _baseHeightPixel = 1920f;
    public static readonly float _basePPU = 100f;
    public static readonly float _baseCameraSize = 9.6f;

    private Vector2 _currentGameScreenPixel;
    private readonly Camera? _camera;
    private readonly float _firstSize;
    private readonly Vector3 _firstPosition;
    private readonly float _firstRotation;

    public CameraMgr(Camera? camera, float ratioOption = 0f)
    {
        if (camera is null) return;
        _camera = camera;
        FixCamereaSize(ratioOption);
        _firstSize = camera.orthographicSize;
        _firstPosition = camera.transform.position;
        _firstRotation = camera.transform.rotationZ;
    }

    public float FirstSize => _firstSize;
    public Vector3 FirstPosition => _firstPosition;
    public float FirstRotation => _firstRotation;

    /// <summary>Orthographic size and visible game pixels for a device screen of the given size.</summary>
    public static (float size, Vector2 gameScreenPixel) ComputeFit(int screenWidth, int screenHeight)
    {
        float r0 = _baseHeightPixel / _baseWidthPixel;
        float r = Math.Max(1, screenHeight) / (float)Math.Max(1, screenWidth);
        float size = _baseCameraSize;
        if (r > r0) size += (r - r0) / r0 * size;
        return (size, new Vector2(2f * size * _basePPU / r, 2f * size * _basePPU));
    }

    public void FixCamereaSize(float ratioOption = 0f)
    {
        var (size, pixels) = ComputeFit(Screen.width, Screen.height);
        if (_camera is not null) _camera.orthographicSize = size;
        _currentGameScreenPixel = pixels;
    }

    public Vector2 GetGameScreenPixel() => _currentGameScreenPixel;

    public Camera? GetCamera() => _camera;

    /// <summary>The zoom, shake and tint effects are never started, so a frame changes nothing.</summary>
    public void Update(float dt) { }
}
