namespace Lanternwick.Game.Data;

/// <summary>
/// Interface text ids the code names by number (beyond those the tables hold), and the tip keys
/// whose first entry must exist. Every active language needs all of them.
/// </summary>
public static class RequiredTexts
{
    public static readonly int[] InterfaceIds =
    [
        // prices, promotion texts, percent and counts
        5, 7, 8, 9, 11, 12, 13, 14, 15, 16, 17, 18, 20, 21, 22, 29, 30, 31, 32, 33, 34, 35, 36,
        // skins, worker and recipe information, stage visits, guide quest, shortages
        39, 40, 41, 46, 50, 51, 58, 59, 60, 71, 76, 77,
        // tickets, offline reward, skins, toasts, store, limits
        91, 93, 94, 97, 98, 99, 100, 102, 103, 104, 105, 125, 126, 131, 132,
        // cloud data, notifications, sold out, store, HP, recipe information, mail
        150, 151, 152, 153, 154, 155, 156, 157, 158, 159, 160, 161, 162, 163, 168, 175, 184, 193, 194, 195, 199,
        // street, busy sinks, sink bowls, title messages
        1490, 1500, 1603, 1901, 1902,
        // street, offline reward and garage screens
        1710, 1711, 1712, 1713, 1714, 1715, 1716, 1718, 1719, 1720, 1721, 1722, 1723, 1724, 1726, 1727, 1728, 1729, 1730,
        1731, 1733, 1734, 1735, 1736, 1737, 1738, 1739, 1741, 1742, 1743, 1744, 1745, 1746, 1951, 1952, 2080,
        // shop limits and discounts
        40004, 40005, 40006, 40009, 40010,
        // shop, confirmations, ad passes and package offers
        40011, 40012, 40013, 40014, 40015, 40016, 40017, 40018, 40019, 40020, 40021, 40022, 40023, 40024, 40025, 40026, 40027,
        // reminders
        60000, 60001, 60002,
        // kitchen line names and the missing-burner toast
        70000, 70001,
        // cars, flex, room parts, trash, promotions, special menu, events
        1000020, 1000032, 1000040, 1000041, 1000075, 1000078, 1000081, 1000093, 1000098, 1000101, 1000105,
        // ranking
        1000048, 1000049, 1000050, 1000051, 1000052, 1000053, 1000054, 1000055, 1000056, 1000057, 1000058, 1000059, 1000060,
        1000061, 1000062, 1000063, 1000064, 1000065, 1000066, 1000067, 1000068, 1000069, 1000070, 1000071, 1000072, 1000073,
        // worker care, promotions and the special menu: rest options, screen titles and captions
        53, 124, 4500, 4501, 4502, 4503, 4504, 4505, 4506, 4507, 4508, 4510, 4511, 4512, 4513, 4515, 4516, 4517, 4520, 4521, 4522, 4523,
        4524, 4525, 4530, 4531, 4532, 4533, 4534, 4535, 4536, 4537, 4538, 4539, 4540, 4541,
        // manager level, collection, room and outfit screens
        2700, 2701, 2702, 2703, 2704, 2705, 2706, 2707, 2708, 2710, 2711, 2712, 2713, 2714, 2715, 2716, 2717, 2718, 2719,
        // CEO missions, guide quests, daily sales, check-in, events and the information box
        8600, 8601, 8602, 8603, 8604, 8605, 8606, 8607, 8608, 8609, 8610, 8611, 8612, 8613, 8614, 8615, 8616, 8617, 8618, 8619,
        8620, 8622, 8624, 8625, 8626, 8627, 8628, 8629, 8630, 8631, 8632, 8633, 8634, 8635, 8636, 8637,
        // invites
        1000122, 1000128, 1000129, 1000130, 1000131, 1000132, 1000133, 1000134, 1000135, 1000137,
        // settings, data, review, update notes, languages, title, quit, share, ranking and invite screens
        5200, 5201, 5202, 5203, 5204, 5205, 5206, 5207, 5208, 5209, 5210, 5211, 5212, 5213, 5214, 5216, 5220, 5221, 5222, 5223,
        5224, 5225, 5226, 5227, 5230, 5231, 5232, 5233, 5234, 5236, 5237, 5240, 5241, 5242, 5243, 5244, 5245, 5250, 5251, 5252,
        5255, 5256, 5257, 5260, 5261, 5262, 5263, 5265, 5266, 5269, 5270, 5271, 5272, 5274, 5275, 5276, 5277, 5278, 5279, 5280,
        5281, 5282, 5284, 5285, 5286, 5287, 5288, 5289, 5290, 5291, 5292, 5293, 5294, 5296, 5298, 5300, 5305, 5310, 5311, 5312, 5313, 5314,
        5315, 5316, 5320, 5322, 5323, 5324, 5325, 5327,
    ];

    /// <summary>Stage names 1400 + stage, value names 1800 + kind, category names 2000 + category, street-stage tips from 1700.</summary>
    public static IEnumerable<int> NumberedIds()
    {
        for (int s = 0; s < TableLookups.StageMax; s++) yield return 1400 + s;
        for (int v = 0; v <= (int)DataMgr.GameValueType.max; v++) yield return 1800 + v;
        for (int c = 10; c <= 90; c += 10) yield return 2000 + c;
        yield return 1700;
        // Worker line names (1189 + Type) and the per-stage burner names.
        for (int t = 11; t <= 13; t++) yield return 1189 + t;
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            yield return 71000 + 1000 * s + 51;
            for (int b = 56; b <= 58; b++) yield return 71000 + 1000 * s + b;
        }
    }

    /// <summary>The first tip of each menu tab, the collection and the street.</summary>
    public static readonly string[] FirstTipKeys = ["tip101", "tip201", "tip301", "tip401", "tip501", "tip601"];
}
