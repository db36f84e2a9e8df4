using System.Numerics;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The arrays path answers are handed out in: one kept per length, so steady play allocates none.
/// An answer's array is lent for its callback only; the next answer of that length writes over it.
/// </summary>
internal sealed class PathAnswerArrays
{
    /// <summary>Answers up to this many points find their array made with the service, at the load.</summary>
    public const int PreparedLength = 32;

    private Vector2[][] _byLength = new Vector2[PreparedLength + 1][];

    public PathAnswerArrays()
    {
        for (int n = 1; n <= PreparedLength; n++) _byLength[n] = new Vector2[n];
    }

    public Vector2[] Lend(List<Vector2> points)
    {
        int n = points.Count;
        if (n == 0) return Array.Empty<Vector2>();
        if (n >= _byLength.Length) Array.Resize(ref _byLength, Math.Max(n + 1, _byLength.Length * 2));
        var array = _byLength[n] ??= new Vector2[n];
        points.CopyTo(array);
        return array;
    }
}
