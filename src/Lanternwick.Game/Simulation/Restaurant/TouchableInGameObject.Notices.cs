namespace Lanternwick.Game.Simulation;

public partial class TouchableInGameObject
{
    /// <summary>Drops every listener of the state notice (an object going back to its pool).</summary>
    protected void ClearNoticeChangeState() => NoticeChangeState = null;
}
