/*
 * Holds one instance of each table the game reads and lists them by name. The fields start as
 * empty tables, and Load replaces those whose files parse, so code holding a linker can read rows
 * without null checks even after a partial load. AllTables walks the same fields through their
 * common base class, for callers that need a count or a row type rather than a particular row
 * class. A new table needs a field here, an entry in AllTables, a line in Load and its
 * registration in TableJsonContext.
 */
namespace Lanternwick.Game.Data;

/// <summary>
/// The 31 tables the game reads, in their fixed order. Other subsystems read a table's rows through
/// it directly (the information pop-ups read <see cref="_infomationTable"/>).
/// </summary>
public sealed partial class TableLinker
{
    /// <summary>
    /// The fields are public and can be reassigned, so code that keeps a reference to a table goes
    /// on seeing the old one if the field is replaced later.
    /// </summary>
    public WorkerMenuTable _workerMenuTable = new();
    public HallMenuTable _hallMenuTable = new();
    public KitchenMenuTable _kitchenMenuTable = new();
    public LogUnitTable _logUnitTable = new();
    public UnitBuffTable _unitBuffTable = new();
    /// <summary>
    /// The field's spelling differs from the class name, but only the class name reaches the
    /// resource path and AllTables.
    /// </summary>
    public PostTable _postTalbe = new();
    public CarTable _carTable = new();
    public OOTDTable _OOTDTable = new();
    public WokerTable _workerTable = new();
    public WokerSkinTable _wokerSkinTable = new();
    public CustomerTable _customerTable = new();
    public RecipeTable _recipeTable = new();
    public HallTable _hallTable = new();
    public KitchenTable _kitchenTable = new();
    public StreetTable _streetTable = new();
    public CelebrateTable _celebrateTable = new();
    public LevelWokerTable _levelWokerTable = new();
    public LevelRecipeTable _levelRecipeTable = new();
    public ManagerLevelTable _managerLevelTable = new();
    public tutorialScriptTable _tutorialScriptTable = new();
    public InfomationTable _infomationTable = new();
    public GuideQuestTable _guideQuestTable = new();
    public CeoMissionTable _ceoMissionTable = new();
    public InviteMissionTable _inviteMissionTable = new();
    public GameSettingTable _gameSettingTable = new();
    public EventTable _eventTable = new();
    public ShopItemTable _shopItemTable = new();
    public ShopPackageTable _shopPackageTable = new();
    public LanguageTable _languageTable = new();
    public SoundTable _soundTable = new();
    public BannedNicknameTable _bannedNicknameTable = new();

    /// <summary>Every table with its class name (the name of its file), in linker order.</summary>
    public IEnumerable<(string name, BaseScriptTable table)> AllTables()
    {
        // The iterator runs lazily and reads each field when its turn comes, so a table replaced
        // during the walk shows up if its entry has not been passed yet. The order follows the
        // field declarations and has to be kept in step by hand.
        yield return (nameof(WorkerMenuTable), _workerMenuTable);
        yield return (nameof(HallMenuTable), _hallMenuTable);
        yield return (nameof(KitchenMenuTable), _kitchenMenuTable);
        yield return (nameof(LogUnitTable), _logUnitTable);
        yield return (nameof(UnitBuffTable), _unitBuffTable);
        yield return (nameof(PostTable), _postTalbe);
        yield return (nameof(CarTable), _carTable);
        yield return (nameof(OOTDTable), _OOTDTable);
        // The name given out is WokerTable, as in the file name; a caller searching for the
        // field's spelling would find nothing.
        yield return (nameof(WokerTable), _workerTable);
        yield return (nameof(WokerSkinTable), _wokerSkinTable);
        yield return (nameof(CustomerTable), _customerTable);
        yield return (nameof(RecipeTable), _recipeTable);
        yield return (nameof(HallTable), _hallTable);
        yield return (nameof(KitchenTable), _kitchenTable);
        yield return (nameof(StreetTable), _streetTable);
        yield return (nameof(CelebrateTable), _celebrateTable);
        yield return (nameof(LevelWokerTable), _levelWokerTable);
        yield return (nameof(LevelRecipeTable), _levelRecipeTable);
        yield return (nameof(ManagerLevelTable), _managerLevelTable);
        yield return (nameof(tutorialScriptTable), _tutorialScriptTable);
        yield return (nameof(InfomationTable), _infomationTable);
        yield return (nameof(GuideQuestTable), _guideQuestTable);
        yield return (nameof(CeoMissionTable), _ceoMissionTable);
        yield return (nameof(InviteMissionTable), _inviteMissionTable);
        yield return (nameof(GameSettingTable), _gameSettingTable);
        yield return (nameof(EventTable), _eventTable);
        yield return (nameof(ShopItemTable), _shopItemTable);
        yield return (nameof(ShopPackageTable), _shopPackageTable);
        yield return (nameof(LanguageTable), _languageTable);
        yield return (nameof(SoundTable), _soundTable);
        // Each name can be passed to GetTablePath to get the resource the table is read from.
        yield return (nameof(BannedNicknameTable), _bannedNicknameTable);
    }
}
