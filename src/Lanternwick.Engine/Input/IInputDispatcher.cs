namespace Lanternwick.Engine;

/// <summary>Turns raw input into events (pointer down/up/click/drag) once per frame.</summary>
public interface IInputDispatcher
{
    void Dispatch(InputState input);
}
