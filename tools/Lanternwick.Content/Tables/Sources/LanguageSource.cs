/*
 * Describes one language, whose Code, TutoImg and MenuImg AddLists parses as SystemLanguage names.
 */
namespace Lanternwick.Content;

public sealed class LanguageSource
{
    public int Id { get; set; }
    public bool Active { get; set; }
    public bool ImgLocalized { get; set; }
    public string Code { get; set; } = "";
    public string Tag { get; set; } = "";
    public string Name { get; set; } = "";
    /// <summary>
    /// Needs at least three entries, since AddLists reads indexes 0 to 2.
    /// </summary>
    public string[] Fonts { get; set; } = [];
    public string TutoImg { get; set; } = "";
    public string MenuImg { get; set; } = "";
    public bool StyleNormal { get; set; }
}
