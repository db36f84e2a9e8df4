namespace Lanternwick.Content.Audio;

/// <summary>The effect recipes; a sound row picks one by its id, its use or its file name.</summary>
internal enum SfxKind
{
    Refuse, Gain, Tap, QuestDone, Trash, Promotion, BurpSmall, BurpHappy, BurpBig, WashBowl, WipeTable,
    Coin, Celebrate, LevelUp, Logo, CookBoil, CookFry, CookGrill, CookOven, CookWok, EatSpoon, EatFork, EatCrunch, EatSip, EatSlurp,
}
