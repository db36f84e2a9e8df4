/*
 * Loads the hand-edited sources under content/tables into one object, so that later code works
 * from memory instead of reading files again. Load reads each JSON file through Read, which uses
 * the generated type information of ContentJsonContext, and the word list through ReadLines. Any
 * failure ends the whole load with an exception; no partly filled object is returned. Nothing here
 * checks one source against another.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lanternwick.Content;

/// <summary>Every human-edited table source of content/tables/, read once.</summary>
public sealed class ContentSources
{
    /// <summary>
    /// The required members make the compiler reject an initializer that leaves out a source.
    /// </summary>
    public required EconomySource Economy { get; init; }
    /// <summary>
    /// In stage order from index 0, so stage 3 is Stages[2].
    /// </summary>
    public required IReadOnlyList<StageSource> Stages { get; init; }
    public required List<SoundSource> Sounds { get; init; }
    public required List<CelebrationSource> Celebrations { get; init; }
    public required GarageSource Garage { get; init; }
    public required List<RoomPartSource> RoomParts { get; init; }
    public required List<SkinSource> Skins { get; init; }
    public required ShopSource Shop { get; init; }
    public required MissionSource Missions { get; init; }
    public required List<TutorialRowSource> Tutorial { get; init; }
    public required InformationSource Information { get; init; }
    public required GameSettingSource GameSettings { get; init; }
    public required List<LanguageSource> Languages { get; init; }
    public required List<BuffRowSource> Buffs { get; init; }
    /// <summary>
    /// Lines are trimmed before they are filtered, so an indented '#' line is skipped too; order
    /// and repeats are kept.
    /// </summary>
    public required IReadOnlyList<string> BannedWords { get; init; }
    /// <summary>
    /// The raw bytes of the file, not parsed here, so broken JSON in it does not fail Load.
    /// </summary>
    public required byte[] SettingsAsset { get; init; }

    public static ContentSources Load(ContentPaths paths)
    {
        var ctx = ContentJsonContext.Default;
        var stages = new List<StageSource>();
        // Exactly stage1.json to stage5.json are read: a missing one throws, and a sixth would be
        // ignored until this bound changes.
        for (int s = 1; s <= 5; s++) stages.Add(Read(paths, $"tables/stages/stage{s}.json", ctx.StageSource));
        return new ContentSources
        {
            Economy = Read(paths, "tables/economy.json", ctx.EconomySource),
            Stages = stages,
            Sounds = Read(paths, "tables/sounds.json", ctx.ListSoundSource),
            Celebrations = Read(paths, "tables/celebrations.json", ctx.ListCelebrationSource),
            Garage = Read(paths, "tables/garage.json", ctx.GarageSource),
            RoomParts = Read(paths, "tables/roomparts.json", ctx.ListRoomPartSource),
            Skins = Read(paths, "tables/skins.json", ctx.ListSkinSource),
            Shop = Read(paths, "tables/shop.json", ctx.ShopSource),
            Missions = Read(paths, "tables/missions.json", ctx.MissionSource),
            Tutorial = Read(paths, "tables/tutorial.json", ctx.ListTutorialRowSource),
            Information = Read(paths, "tables/information.json", ctx.InformationSource),
            GameSettings = Read(paths, "tables/game-settings.json", ctx.GameSettingSource),
            Languages = Read(paths, "tables/languages.json", ctx.ListLanguageSource),
            Buffs = Read(paths, "tables/buffs.json", ctx.ListBuffRowSource),
            BannedWords = ReadLines(paths, "tables/banned-words.txt"),
            SettingsAsset = File.ReadAllBytes(paths.ContentFile("tables/settings.json")),
        };
    }

    private static T Read<T>(ContentPaths paths, string relative, JsonTypeInfo<T> info)
    {
        var file = paths.ContentFile(relative);
        try
        {
            // A file that holds just the JSON literal null deserializes to null; throwing here
            // sends it through the catch below, which adds the path.
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), info) ?? throw new InvalidDataException("empty");
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            // Names the source at fault, as in "content/tables/shop.json: ...", and keeps the
            // cause as inner exception. A missing file is not caught above and surfaces as its own
            // exception.
            throw new InvalidDataException($"content/{relative}: {e.Message}", e);
        }
    }

    // One entry per line; '#' starts a comment line.
    private static IReadOnlyList<string> ReadLines(ContentPaths paths, string relative) =>
        File.ReadAllLines(paths.ContentFile(relative))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToList();
}
