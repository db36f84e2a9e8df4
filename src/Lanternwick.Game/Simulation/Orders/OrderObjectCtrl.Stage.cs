namespace Lanternwick.Game.Simulation;

/// <summary>An order, as the stage object manager sees it: its id, its four booking numbers and its state.</summary>
public partial class OrderObjectCtrl : TouchableInGameObject
{
    public enum State
    {
        None = 0,
        Order = 1,
    }

    public int _orderID = -1;
    /// <summary>Recipe table index, recipe level, partner's recipe table index or -1, partner's level.</summary>
    public int[] _orderInfo = new int[4];
    public State _state;

    public State GetState() => _state;
}
