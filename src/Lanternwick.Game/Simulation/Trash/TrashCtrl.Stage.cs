namespace Lanternwick.Game.Simulation;

/// <summary>A piece of trash lying on a stage, as the stage keeps it.</summary>
public partial class TrashCtrl : TouchableInGameObject
{
    public int _id;
}
