using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>
    /// New work waits in a place: the arrow points there unless it is the place on screen. Work on a
    /// stage not shown raises nothing, since its place is not the one the arrow would lead to.
    /// </summary>
    public void NoticeNewOrder(PlaceCtrl.PlaceType placeType, int stage)
    {
        if (stage != _currentStage) return;
        if (placeType == FocusedPlaceType()) return;
        var shown = GetStageMgr(_currentStage);
        if (shown is null) return;
        _currentAlramPlaceType = placeType;
        int option = shown.GetPlaceID(placeType).x >= _currentFocusPlace.x ? 1 : 0;
        AddInGameEvent(InGameEventType.ChangeAlramState, option, stage);
    }

    public void CheckAlramPlace()
    {
        if (_currentAlramPlaceType == PlaceCtrl.PlaceType.max) return;
        var shown = GetStageMgr(_currentStage);
        if (shown is null || shown.GetPlaceID(_currentAlramPlaceType) != _currentFocusPlace) return;
        _currentAlramPlaceType = PlaceCtrl.PlaceType.max;
        AddInGameEvent(InGameEventType.ChangeAlramState, -1, _currentStage);
    }

    /// <summary>The alarm arrow was tapped.</summary>
    public void MoveToAlramPlace(int direction)
    {
        if (_currentAlramPlaceType == PlaceCtrl.PlaceType.max) return;
        var gate = _currentAlramPlaceType == PlaceCtrl.PlaceType.Kitchen ? TutWaitType.MoveKitchen : TutWaitType.MoveHall;
        if (!PossibleControl(gate)) return;
        var shown = GetStageMgr(_currentStage);
        if (shown is null) return;
        MoveNextPlace(shown.GetPlaceID(_currentAlramPlaceType), false);
    }
}
