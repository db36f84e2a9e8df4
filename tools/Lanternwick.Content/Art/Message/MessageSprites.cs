namespace Lanternwick.Content.Art;

/// <summary>The "Message" atlas: bubbles, emotes, effects, trash, celebration pictures and the intro's cuts.</summary>
internal static class MessageSprites
{
    public const string Atlas = "Message";

    public static IEnumerable<SpriteDef> Sprites(ArtManifest m)
    {
        foreach (var s in BubbleArt.All()) yield return s;
        foreach (var s in EffectArt.All()) yield return s;
        for (int i = 0; i < IntroArt.Cuts; i++)
        {
            int k = i;
            yield return new SpriteDef($"cut_{i + 1:00}", IntroArt.Width, IntroArt.Height, c => IntroArt.Cut(c, k));
        }
        var ordinals = new Dictionary<int, int>();
        foreach (var cele in m.Celebrations)
        {
            int type = cele.Type is >= 71 and <= 76 ? cele.Type : 71;
            int ordinal = ordinals[type] = ordinals.GetValueOrDefault(type) + 1;
            var worker = type == 75 ? FirstWorkerLook(m, CelebrationArt.RoleOfWorkerRow(ordinal)) : null;
            if (cele.Prefab.Length > 0)
                yield return new SpriteDef(cele.Prefab, CelebrationArt.Width, CelebrationArt.Height, c => CelebrationArt.Picture(c, type, ordinal, cele.Id, worker));
            if (cele.Icon.Length > 0)
                yield return new SpriteDef(cele.Icon, 128, 128, c =>
                {
                    Ink.Circle(c, 64, 64, 58, Palette.Cream, 4f);
                    c.Translate(20, 18);
                    c.Scale(0.88f);
                    CelebrationArt.Emblem(c, type, ordinal, new Rng("cele:" + cele.Id), cele.Id, worker);
                });
        }
    }

    /// <summary>
    /// The first worker of a kind as the models and portraits draw them: the player hires that one first,
    /// and the celebration that greets the hire shows the same face, hair and clothes.
    /// </summary>
    private static CharacterLook? FirstWorkerLook(ArtManifest m, Role role)
    {
        foreach (var w in m.Workers)
            if (CharacterSprites.RoleOf(w.Type) == role) return CharacterLook.ForWorker(w.Id, role);
        return null;
    }
}
