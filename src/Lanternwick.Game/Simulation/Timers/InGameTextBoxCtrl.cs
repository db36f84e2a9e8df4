using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A pooled speech bubble: follows a customer or worker at an offset for a few seconds of game time,
/// then hides itself. It stays with its character until the character goes back to its pool.
/// </summary>
public sealed class InGameTextBoxCtrl : Behaviour
{
    public enum ArrowDirection
    {
        L = 0,
        R = 1,
        B = 2,
    }

    public Text? _text;
    /// <summary>The invisible copy the background is sized by; always set with <see cref="_text"/>.</summary>
    public Text? _sizeText;
    public GameObject? _followObject;
    public int _stageIdx;
    public Vector3 _offset;
    public float _viewTime;
    public GameObject?[] _arrows = new GameObject?[3];
    /// <summary>The bubble's background, sized around <see cref="_sizeText"/>; the arrows sit on its edges.</summary>
    public RectTransform? _background;

    /// <summary>Widest the text runs before it wraps, and the room around it inside the background (art pixels).</summary>
    public const float MaxTextWidth = 300f;
    public static readonly Vector2 Padding = new(26f, 18f);
    /// <summary>How far an arrow reaches out of the background: its tip is the bubble's own point.</summary>
    public const float ArrowReach = 22f;

    private bool _fontSet;

    protected override void Start()
    {
        if (!_fontSet) SetFont();
    }

    /// <summary>Run on each pooled copy as it is made: the language's font is set at the load, not at its first words in play.</summary>
    public static void PrepareCopy(GameObject copy) => copy.GetComponent<InGameTextBoxCtrl>()?.SetFont();

    private void SetFont()
    {
        _fontSet = true;
        UIData.ChangeTextFont(gameObject);
    }

    public void On(int stageIdx, GameObject? followObj, Vector2 offset, float time, string? text, ArrowDirection arrowDirection)
    {
        _stageIdx = stageIdx;
        if (text is { Length: 0 }) return;
        if (text is not null) SetText(text);
        _viewTime = time;
        _offset = new Vector3(offset.X, offset.Y, 0f);
        gameObject.SetActive(true);
        _followObject = followObj;
        Follow();
        for (int i = 0; i < _arrows.Length; i++) _arrows[i]?.SetActive(i == (int)arrowDirection);
        PlaceBackground(arrowDirection);
        KeepInView();
    }

    public void SetText(string text)
    {
        if (_text is not null) _text.text = text;
        if (_sizeText is null) return;
        _sizeText.text = text;
        FitBackground();
    }

    public void Off() => gameObject.SetActive(false);

    public bool IsActive() => gameObject.activeSelf;

    /// <summary>Back to the text-box pool of its stage, which hides it.</summary>
    public void Delete()
    {
        _followObject = null;
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stageIdx);
        if (objMgr is not null) objMgr.PushInGameTextBox(gameObject);
        else gameObject.SetActive(false);
    }

    protected override void Update() => Tick(InGameMgr.GetInGameDeltaTime(false));

    internal void Tick(float gameDelta)
    {
        Follow();
        KeepInView();
        if (_viewTime > 0f)
        {
            _viewTime -= gameDelta;
            if (_viewTime <= 0f) gameObject.SetActive(false);
        }
    }

    private void Follow()
    {
        if (_followObject is null || _followObject.IsDestroyed) return;
        transform.position = _followObject.transform.position + _offset;
    }

    // One line as wide as it runs, up to the widest; then as many lines as the words need at that width.
    private void FitBackground()
    {
        if (_background is null || _sizeText is null) return;
        var sizeRt = (RectTransform)_sizeText.transform;
        float width = MathF.Min(MaxTextWidth, MathF.Ceiling(_sizeText.preferredWidth) + 2f);
        sizeRt.sizeDelta = new Vector2(width, sizeRt.sizeDelta.Y);
        float height = _sizeText.preferredHeight;
        _background.sizeDelta = new Vector2(width, height) + 2f * Padding;
    }

    /// <summary>
    /// A bubble over someone near the side of the screen slides inward so all its words show; its
    /// arrow stays over the speaker. Only a bubble pointing down, whose speaker is in view, slides.
    /// </summary>
    private void KeepInView()
    {
        if (_background is null || _arrows[(int)ArrowDirection.B] is not { activeSelf: true } arrow || Camera.main is not { } cam) return;
        var view = cam.viewRect;
        float x = transform.position.X;
        float unit = MathF.Abs(_background.lossyScale.X);
        float half = _background.rect.width * 0.5f * unit;
        float shift = 0f;
        if (x >= view.xMin && x <= view.xMax && unit > 0f)
        {
            const float margin = 0.1f;
            if (x - half < view.xMin + margin) shift = view.xMin + margin - (x - half);
            else if (x + half > view.xMax - margin) shift = view.xMax - margin - (x + half);
            // Never so far that the arrow leaves the background's straight edge.
            float room = MathF.Max(0f, half - SlideKeep * unit);
            shift = Math.Clamp(shift, -room, room);
        }
        float down = BelowTopBand(cam, unit);
        _background.anchoredPosition = new Vector2(shift / MathF.Max(unit, 1e-6f), ArrowReach - down / MathF.Max(unit, 1e-6f));
        if (arrow.transform is RectTransform art) art.anchoredPosition = new Vector2(-_background.anchoredPosition.X, art.anchoredPosition.Y);
    }

    /// <summary>
    /// How far (world units) a bubble over someone standing high in the hall comes down so that its top
    /// stays under the display's top band: under the bars and icons no one could read it.
    /// </summary>
    private float BelowTopBand(Camera cam, float unit)
    {
        if (_background is null || InGameUIMgr.instance?._topBandEdge is not { } edge || !edge.gameObject.activeInHierarchy) return 0f;
        Span<Vector3> c = stackalloc Vector3[4];
        edge.GetWorldCorners(c);
        float band = cam.ScreenToWorldPoint(new Vector3(0f, MathF.Min(c[0].Y, c[2].Y), 0f)).Y;
        float top = transform.position.Y + (ArrowReach + _background.rect.height) * unit;
        return MathF.Max(0f, top - band);
    }

    /// <summary>How much of the background stays on the speaker's side of the arrow: its rounded corner and the arrow's half.</summary>
    private const float SlideKeep = 54f;

    // The arrow's tip on the bubble's point: above it for B, beside it for L and R.
    private void PlaceBackground(ArrowDirection direction)
    {
        if (_background is null) return;
        (Vector2 pivot, Vector2 at) = direction switch
        {
            ArrowDirection.L => (new Vector2(0f, 0.5f), new Vector2(ArrowReach, 0f)),
            ArrowDirection.R => (new Vector2(1f, 0.5f), new Vector2(-ArrowReach, 0f)),
            _ => (new Vector2(0.5f, 0f), new Vector2(0f, ArrowReach)),
        };
        _background.pivot = pivot;
        _background.anchoredPosition = at;
    }
}
