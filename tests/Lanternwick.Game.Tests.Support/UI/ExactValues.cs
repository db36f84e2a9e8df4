using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.UI;

/// <summary>Puts a game value at a given amount through the manager's own spend and gain, as the rigs' set-up does.</summary>
internal static class ExactValues
{
    /// <summary>Sets <paramref name="type"/> to exactly <paramref name="amount"/>; <paramref name="noticeAndSave"/> lets the change be announced and saved as play's would.</summary>
    public static void SetExactly(this DataMgr data, DataMgr.GameValueType type, long amount, bool noticeAndSave = false)
    {
        long now = data.GetValue(type);
        if (now > amount) data.UseValue(type, now - amount, noticeAndSave);
        else if (now < amount) data.AddValue(type, amount - now, noticeAndSave, noticeAndSave);
    }
}
