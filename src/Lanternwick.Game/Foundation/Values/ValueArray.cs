namespace Lanternwick.Game.Foundation;

/// <summary>The three-slot record a protected holder keeps its value in.</summary>
public struct ValueArray<T> where T : struct
{
    public T m_v0;
    public T m_v1;
    public T m_v2;

    /// <summary>A bad index is logged and falls back to slot 0; it never throws.</summary>
    public T this[int index]
    {
        readonly get
        {
            switch (index)
            {
                case 2: return m_v2;
                case 1: return m_v1;
                case 0: return m_v0;
                default:
                    LogInvalidIndex(index);
                    return m_v0;
            }
        }
        set
        {
            switch (index)
            {
                case 2: m_v2 = value; break;
                case 1: m_v1 = value; break;
                case 0: m_v0 = value; break;
                default:
                    LogInvalidIndex(index);
                    m_v0 = value;
                    break;
            }
        }
    }

    private static void LogInvalidIndex(int index) =>
        Lanternwick.Engine.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ValueArray invaild index({0})", index));
}
