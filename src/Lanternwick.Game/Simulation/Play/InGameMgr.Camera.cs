using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>An eased move between places lasts this long.</summary>
    public const float PlaceMoveTime = 0.15f;

    /// <summary>The tutorial's gate on a player's move; with no tutorial in the scene every move is free.</summary>
    private static bool PossibleControl(TutWaitType type) => TutorialMgr.Instance?.PossibleControl(type) ?? true;

    /// <summary>A swipe must end further than this share of the screen width from the centre to move on.</summary>
    public const float SwipeSnapRatio = 0.1f;

    /// <summary>Refits the camera, the drag factor and every stage's layout to the window.</summary>
    public void SetScreenRatio()
    {
        _cameraMgr.FixCamereaSize();
        SetRealScreenR();
        _currentScreenSizeUnit = _cameraMgr.GetGameScreenPixel() / CameraMgr._basePPU;
        foreach (var s in _stageMgrs) s.SetScreenRatio();
        // The places moved: keep the camera on the focused one and its drag limits in step.
        if (_stageMgrs.Length > 0)
        {
            SetCameraLimitPoints();
            JumpTo(GetPlaceWorldPosition(_currentFocusPlace, _currentStage));
        }
    }

    public void SetRealScreenR()
    {
        _realScreenR = _cameraMgr.GetGameScreenPixel().Y / Math.Max(1, Screen.height);
        _cameraMoveR = _realScreenR / CameraMgr._basePPU;
    }

    public Vector2 GetScreenSizeUnit() => _currentScreenSizeUnit;

    public Vector2 GetMaskScale(float maskPixel)
    {
        var px = _cameraMgr.GetGameScreenPixel();
        return new Vector2(px.X / maskPixel, px.Y / maskPixel);
    }

    /// <summary>The centre of a place: one screen apart per step, with a gap of one unit.</summary>
    public Vector2 GetPlaceWorldPosition(PlaceID placeID, int stageIdx)
    {
        var origin = GetStageMgr(stageIdx)?.GetStageCenterPos() ?? Vector2.Zero;
        return PlaceCentre(origin, _currentScreenSizeUnit, placeID);
    }

    public static Vector2 PlaceCentre(Vector2 stageOrigin, Vector2 unit, PlaceID id) =>
        stageOrigin + new Vector2(unit.X * id.x + id.x, unit.Y * id.y + id.y);

    public void AddPlace(PlaceID placeID, PlaceCtrl placeCtrl, int stageIdx)
    {
        var stage = GetStageMgr(stageIdx);
        if (stage is null || stage.ContainsPlace(placeID)) return;
        stage.AddPlace(placeID, placeCtrl);
        if (stageIdx == _currentStage) SetCameraLimitPoints();
    }

    public bool IsFocusedPlace(PlaceCtrl.PlaceType type, int stage)
    {
        if (stage != _currentStage) return false;
        return type == PlaceCtrl.PlaceType.max || type == FocusedPlaceType();
    }

    private PlaceCtrl.PlaceType FocusedPlaceType() => GetStageMgr(_currentStage)?.GetPlaceType(_currentFocusPlace) ?? PlaceCtrl.PlaceType.max;

    public void PlaySoundFX(int fxID, PlaceCtrl.PlaceType placeType, int stage)
    {
        if (IsFocusedPlace(placeType, stage)) SoundMgr.Instance?.PlayFX(fxID, 1f);
    }

    public WorldToGrid? GetPlaceGrid(PlaceCtrl.PlaceType type, int stageIdx) => GetStageMgr(stageIdx)?.GetPlaceCtrl(type)?.GetWorldToGrid();

    public Transform? GetPlaceTr(PlaceCtrl.PlaceType type, int stage) => GetStageMgr(stage)?.GetPlaceTr(type);

    public void SetCurrentForucPlace(PlaceID placeID)
    {
        _currentFocusPlace = placeID;
        SetCameraLimitPoints();
    }

    /// <summary>A drag may reach the centre of an existing neighbour and never leaves the centre toward a missing one.</summary>
    public void SetCameraLimitPoints()
    {
        var stage = GetStageMgr(_currentStage);
        if (stage is null) return;
        var c = GetPlaceWorldPosition(_currentFocusPlace, _currentStage);
        var f = _currentFocusPlace;
        var box = LimitBox(c, _currentScreenSizeUnit,
            stage.ContainsPlace(f + new PlaceID(-1, 0)), stage.ContainsPlace(f + new PlaceID(0, -1)),
            stage.ContainsPlace(f + new PlaceID(1, 0)), stage.ContainsPlace(f + new PlaceID(0, 1)));
        if (box is { } b) _cameraMovement.SetLimit(b.left, b.bottom, b.right, b.top);
        else _cameraMovement.OffLimit();
    }

    /// <summary>The drag box around centre <paramref name="c"/>; none (limits off) when all four neighbours exist.</summary>
    public static (float left, float bottom, float right, float top)? LimitBox(Vector2 c, Vector2 u, bool left, bool bottom, bool right, bool top)
    {
        if (left && bottom && right && top) return null;
        return (left ? c.X - 1f - u.X : c.X, bottom ? c.Y - 1f - u.Y : c.Y, right ? c.X + 1f + u.X : c.X, top ? c.Y + 1f + u.Y : c.Y);
    }

    /// <summary>A drag step from the touch panel: the finger's last step in device pixels, reversed.</summary>
    public void MoveCamera(Vector2 moveVector)
    {
        if (_cameraMovement.NowMove()) return;
        if (moveVector.X > 0f && !PossibleControl(TutWaitType.MoveKitchen)) return;
        if (moveVector.X < 0f && !PossibleControl(TutWaitType.MoveHall)) return;
        _cameraMovement.MoveWithVector(new Vector3(moveVector * _cameraMoveR, 0f));
    }

    /// <summary>The target of a swipe that ended <paramref name="d"/> units from the centre along its axis.</summary>
    public static PlaceID SwipeTarget(PlaceID focused, bool vertical, float d, float threshold)
    {
        if (MathF.Abs(d) <= threshold) return focused;
        int step = d < 0f ? -1 : 1;
        return focused + (vertical ? new PlaceID(0, step) : new PlaceID(step, 0));
    }

    public void NoticeSwipeEnd(bool isSwipeVertical)
    {
        var stage = GetStageMgr(_currentStage);
        if (stage is null) return;
        var p = CameraPosition();
        var c = GetPlaceWorldPosition(_currentFocusPlace, _currentStage);
        float t = _currentScreenSizeUnit.X * SwipeSnapRatio;
        float d = isSwipeVertical ? p.Y - c.Y : p.X - c.X;
        var target = SwipeTarget(_currentFocusPlace, isSwipeVertical, d, t);
        // Moving on needs an existing neighbour the tutorial allows; otherwise the camera always eases
        // back to the focused place instead of staying stranded between two.
        if (target != _currentFocusPlace && (!stage.ContainsPlace(target) || !MoveAllowed(stage.GetPlaceType(target))))
            target = _currentFocusPlace;
        if (target != _currentFocusPlace) _cameraMovement.OffLimit();
        MoveNextPlace(target, false);
    }

    private static bool MoveAllowed(PlaceCtrl.PlaceType type) => type switch
    {
        PlaceCtrl.PlaceType.Hall => PossibleControl(TutWaitType.MoveHall),
        PlaceCtrl.PlaceType.Kitchen => PossibleControl(TutWaitType.MoveKitchen),
        _ => false,
    };

    public void MoveNextPlace(PlaceID nextPlaceID, bool direct)
    {
        _currentFocusPlace = nextPlaceID;
        CheckAlramPlace();
        var c = GetPlaceWorldPosition(nextPlaceID, _currentStage);
        if (direct) JumpTo(c);
        else _cameraMovement.SetMovePositionWithTime(new Vector3(c.X, c.Y, CameraPosition().Z), PlaceMoveTime);
    }

    /// <summary>A jump ends any eased move first, so an old move cannot carry the camera back.</summary>
    private void JumpTo(Vector2 c)
    {
        _cameraMovement.Init();
        _cameraMovement.ChangePosition(new Vector3(c.X, c.Y, CameraPosition().Z));
    }

    private Vector3 CameraPosition() => _cameraMovement.GetPosition();

    public void NoticeCameraMoveComplete()
    {
        SetCameraLimitPoints();
        switch (FocusedPlaceType())
        {
            case PlaceCtrl.PlaceType.Kitchen:
                TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.MoveKitchen);
                TutorialMgr.Instance?.NoticeTutorialStartEvent(TutStartType.MoveKitchen, 0);
                break;
            case PlaceCtrl.PlaceType.Hall:
                TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.MoveHall);
                TutorialMgr.Instance?.NoticeTutorialStartEvent(TutStartType.MoveHall, 0);
                break;
        }
    }

    /// <summary>The interface panel point over a world position (panel origin at its bottom-left).</summary>
    public Vector3 GetWorldObjectScreenPosition(Vector3 objectPos)
    {
        if (_mainCamera is null) return Vector3.Zero;
        var s = _mainCamera.WorldToScreenPoint(objectPos);
        var panel = _uiPanelRT is not null ? new Vector2(_uiPanelRT.rect.width, _uiPanelRT.rect.height) : _uiPanelSize;
        return new Vector3(s.X * (panel.X / Math.Max(1, Screen.width)), s.Y * (panel.Y / Math.Max(1, Screen.height)), 0f);
    }
}
