using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Turns the pointer into interface events once per frame, before Update: down, up, click, enter,
/// exit, potential drag, begin drag (past <see cref="pixelDragThreshold"/>), drag, end drag and
/// scroll. Graphics are hit first, topmost first (canvas order, then sibling order), honouring
/// raycast targets, canvas groups and masks; a press that hits no graphic goes to
/// <see cref="WorldFallback"/>. An event goes to the nearest object at or above the hit that handles it.
/// Enter and exit come, as for a finger, only in frames the pointer is down, pressed, released or scrolled.
/// </summary>
public sealed partial class EventSystem : IInputDispatcher
{
    private readonly PointerEventData _data = new();
    private World? _world;
    private Vector2 _lastPosition;
    private bool _hasLastPosition;
    private bool _pressing;
    private bool _worldPress;
    private IWorldPointerTarget? _worldTarget;

    public static EventSystem current { get; } = new();

    private static IWorldPointerTarget? _worldFallback;
    private static World? _worldFallbackWorld;

    /// <summary>
    /// Where presses go that no interface graphic took; the play scene's touch layer sets it. It
    /// belongs to the world it was set in: a new world starts without one.
    /// </summary>
    public static IWorldPointerTarget? WorldFallback
    {
        get => _worldFallbackWorld == World.Current ? _worldFallback : null;
        set
        {
            _worldFallback = value;
            _worldFallbackWorld = World.Current;
            // A play area without any canvas still needs its presses.
            if (value is not null) EnsureRegistered();
        }
    }

    /// <summary>True when the pointer was over an interface graphic at the last dispatch that looked (a press, hold, release or wheel).</summary>
    public static bool IsPointerOverUI { get; private set; }

    /// <summary>Pixels the pointer must move from its press before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The pointer state handlers saw last.</summary>
    public PointerEventData pointer => _data;

    /// <summary>The input field (or other part) that takes the keyboard, until a press lands elsewhere.</summary>
    public GameObject? currentSelectedGameObject { get; private set; }

    private IDeselectTarget? _selected;

    /// <summary>Adds the event system to the input dispatchers (canvases call this when enabled).</summary>
    public static void EnsureRegistered()
    {
        if (!Input.Dispatchers.Contains(current)) Input.Dispatchers.Add(current);
    }

    public void Dispatch(InputState input)
    {
        if (_world != World.Current) ResetState();
        CanvasRegistry.RefreshAll();

        var position = new Vector2(input.PointerPosition.X, Screen.height - input.PointerPosition.Y);
        _data.Reset();
        _data.pointerId = 0;
        _data.delta = _hasLastPosition ? position - _lastPosition : Vector2.Zero;
        _data.position = position;
        _lastPosition = position;
        _hasLastPosition = true;

        // PERF: the mouse stands for a finger, and a finger off the glass hovers over nothing: with no
        // press, release, hold or wheel this frame no handler can act, so the whole interface is not
        // walked. That walk is the first work after the swap in a window and pays a miss on every node.
        // Enter and exit catch up at the next press.
        if (!_pressing && !input.PointerHeld && !input.PointerPressedThisFrame && !input.PointerReleasedThisFrame
            && input.WheelDelta == 0f)
        {
            _data.scrollDelta = Vector2.Zero;
            return;
        }

        var hit = Raycast(position, out var hitCanvas);
        IsPointerOverUI = hit is not null;
        _data.hitObject = hit;
        _data.panelPosition = RectTransformUtility.ScreenToPanelPoint(position, hitCanvas);

        ProcessHover(hit);
        if (input.PointerPressedThisFrame) ProcessPress(hit);
        if (_pressing && _data.delta != Vector2.Zero) ProcessMove();
        if (input.PointerReleasedThisFrame || (_pressing && !input.PointerHeld && !input.PointerPressedThisFrame)) ProcessRelease(hit);
        if (input.WheelDelta != 0f && hit is not null) ProcessScroll(hit, input.WheelDelta);
        else _data.scrollDelta = Vector2.Zero;
    }

    private void ResetState()
    {
        _world = World.Current;
        _pressing = false;
        _worldPress = false;
        _worldTarget = null;
        _hasLastPosition = false;
        _selected = null;
        currentSelectedGameObject = null;
        _data.pointerPress = null;
        _data.pointerDrag = null;
        _data.pointerEnter = null;
        _data.hitObject = null;
        _data.dragging = false;
        IsPointerOverUI = false;
    }

    private void ProcessPress(GameObject? hit)
    {
        _pressing = true;
        _data.pressPosition = _data.position;
        _data.pressPanelPosition = _data.panelPosition;
        _data.eligibleForClick = true;
        _data.dragging = false;
        _data.delta = Vector2.Zero;
        UpdateSelection(hit);

        if (hit is null)
        {
            _data.pointerPress = null;
            _data.pointerDrag = null;
            _worldTarget = WorldFallback;
            _worldPress = _worldTarget is not null && !(_worldTarget is EngineObject { IsDestroyed: true });
            if (_worldPress) _worldTarget!.OnWorldPointerDown(_data);
            return;
        }

        _worldPress = false;
        var press = ExecuteHierarchy<IPointerDownHandler>(hit, _data, static (h, d) => h.OnPointerDown(d));
        press ??= GetEventHandler<IPointerClickHandler>(hit);
        _data.pointerPress = press;
        _data.pointerDrag = GetEventHandler<IDragHandler>(hit);
        if (_data.pointerDrag is not null)
            Execute<IInitializePotentialDragHandler>(_data.pointerDrag, _data, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private void ProcessMove()
    {
        if (_worldPress)
        {
            if (IsAlive(_worldTarget)) _worldTarget!.OnWorldPointerDrag(_data);
            return;
        }
        var drag = _data.pointerDrag;
        if (drag is null || drag.IsDestroyed) return;
        if (!_data.dragging)
        {
            float t = pixelDragThreshold;
            if ((_data.position - _data.pressPosition).LengthSquared() < t * t) return;
            _data.dragging = true;
            Execute<IBeginDragHandler>(drag, _data, static (h, d) => h.OnBeginDrag(d));
            // A drag cancels the press of another object (a button inside a scrolled list).
            if (_data.pointerPress is { } press && press != drag)
            {
                Execute<IPointerUpHandler>(press, _data, static (h, d) => h.OnPointerUp(d));
                _data.pointerPress = null;
            }
            _data.eligibleForClick = false;
        }
        drag = _data.pointerDrag;
        if (drag is not null && !drag.IsDestroyed) Execute<IDragHandler>(drag, _data, static (h, d) => h.OnDrag(d));
    }

    private void ProcessRelease(GameObject? hit)
    {
        if (!_pressing) return;
        _pressing = false;
        if (_worldPress)
        {
            _worldPress = false;
            if (IsAlive(_worldTarget)) _worldTarget!.OnWorldPointerUp(_data);
            _worldTarget = null;
            return;
        }

        var press = _data.pointerPress;
        if (press is not null && !press.IsDestroyed)
        {
            Execute<IPointerUpHandler>(press, _data, static (h, d) => h.OnPointerUp(d));
            var click = hit is null ? null : GetEventHandler<IPointerClickHandler>(hit);
            if (_data.eligibleForClick && click == press)
                Execute<IPointerClickHandler>(press, _data, static (h, d) => h.OnPointerClick(d));
        }
        var drag = _data.pointerDrag;
        if (_data.dragging && drag is not null && !drag.IsDestroyed)
            Execute<IEndDragHandler>(drag, _data, static (h, d) => h.OnEndDrag(d));
        _data.dragging = false;
        _data.eligibleForClick = false;
        _data.pointerPress = null;
        _data.pointerDrag = null;
    }

    private void ProcessScroll(GameObject hit, float wheel)
    {
        _data.scrollDelta = new Vector2(0f, wheel);
        ExecuteHierarchy<IScrollHandler>(hit, _data, static (h, d) => h.OnScroll(d));
    }

    private void ProcessHover(GameObject? hit)
    {
        var old = _data.pointerEnter;
        if (old is not null && old.IsDestroyed) old = null;
        if (old == hit) return;
        var common = CommonAncestor(old, hit);
        for (var t = old?.transform; t is not null && t.gameObject != common; t = t.parent)
            Execute<IPointerExitHandler>(t.gameObject, _data, static (h, d) => h.OnPointerExit(d));
        _data.pointerEnter = hit;
        for (var t = hit?.transform; t is not null && t.gameObject != common; t = t.parent)
            Execute<IPointerEnterHandler>(t.gameObject, _data, static (h, d) => h.OnPointerEnter(d));
    }

    private static GameObject? CommonAncestor(GameObject? a, GameObject? b)
    {
        if (a is null || b is null) return null;
        for (var t = a.transform; t is not null; t = t.parent)
            if (b.transform.IsChildOf(t)) return t.gameObject;
        return null;
    }

    private void UpdateSelection(GameObject? hit)
    {
        if (_selected is null) return;
        if (_selected is EngineObject { IsDestroyed: true } || currentSelectedGameObject is null || currentSelectedGameObject.IsDestroyed)
        {
            _selected = null;
            currentSelectedGameObject = null;
            return;
        }
        if (hit is not null && hit.transform.IsChildOf(currentSelectedGameObject.transform)) return;
        var was = _selected;
        _selected = null;
        currentSelectedGameObject = null;
        was.OnDeselect();
    }

    /// <summary>Gives the keyboard to <paramref name="target"/>; the previous holder is told it lost it.</summary>
    internal void SetSelected(IDeselectTarget? target, GameObject? go)
    {
        if (_selected == target) return;
        var was = _selected;
        _selected = target;
        currentSelectedGameObject = target is null ? null : go;
        was?.OnDeselect();
    }

    private static bool IsAlive(IWorldPointerTarget? t) => t is not null && !(t is EngineObject { IsDestroyed: true });
}
