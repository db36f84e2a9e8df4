/*
 * Checks the numbered game-setting rows and the settings asset against the tables. The two entry
 * methods run separately: CheckGameSettingRows is part of ValidateTables and reads only the
 * lookups, while CheckSettingAsset is called by ValidateSettings with the asset to inspect. Both
 * report through AddTable, so their issues carry a table or asset name and a message but no row
 * number. Within the game-setting rows, some values fix how many other rows must exist, so the
 * attendance and daily-sales checks derive row ids from what they read.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    // Rows read by id; a missing one is a crash in the rule that reads it.
    private static readonly int[] _fixedSettingIds = [1, 2, 3, 4, 5, 6, 7, 8, 900, 901, 902, 999, 1000, 20000, 20001, 30000, 30001, 30002];

    private void CheckGameSettingRows()
    {
        const string table = nameof(GameSettingTable);
        var gs = _l._gameSettingTableDic;
        foreach (var id in _fixedSettingIds)
        {
            if (!gs.ContainsKey(id)) AddTable(table, $"row {id} is missing");
        }

        // The rules from here on use TryGetValue because a missing row has already been reported
        // by the loop above.
        if (gs.TryGetValue(900, out var divisor) && (divisor.Value1 <= 0 || divisor.Value2 <= 0 || divisor.Value3 <= 0))
            AddTable(table, "row 900 (special-menu price divisors) needs values above 0");
        // A sum of exactly 100 passes.
        if (gs.TryGetValue(902, out var chance) && chance.Value1 + chance.Value2 + chance.Value3 > 100)
            AddTable(table, "row 902 (special-menu chances) must not sum above 100");

        // Attendance days are the unbroken run of ids from 1000 upward. With rows 1000, 1001, 1002
        // and 1004 the loop ends at days = 3, and row 1004 is not looked at.
        int days = 0;
        while (gs.TryGetValue(1000 + days, out var day))
        {
            // A cast from int to an enum accepts undefined numbers, so the result has to be tested
            // with IsDefined.
            var kind = (DataMgr.GameValueType)day.Value1;
            if (!Enum.IsDefined(kind) || kind == DataMgr.GameValueType.max || day.Value2 <= 0)
                AddTable(table, $"row {1000 + days} (attendance) needs a value kind and an amount above 0");
            days++;
        }
        // Needs the final day count from the loop above. With 7 days, 1 to 7 pass; with no
        // attendance rows at all, no value passes.
        if (gs.TryGetValue(999, out var repeat) && (repeat.Value1 < 1 || repeat.Value1 > days))
            AddTable(table, $"row 999 repeats the last {repeat.Value1} attendance days of {days}; use 1..{days}");

        if (gs.TryGetValue(20001, out var steps))
        {
            int rowsPerStage = steps.Value1;
            if (rowsPerStage < 1 || rowsPerStage > 100) AddTable(table, "row 20001 Value1 (daily-sales rows per stage) must be 1-100");
            if (steps.Value2 < 0) AddTable(table, "row 20001 Value2 (highest daily-sales step) must not be negative");
            for (int s = 0; s < TableLookups.StageMax; s++)
            {
                // Each stage owns a block of 100 ids, which is why the step stays below 100 even
                // if the setting asks for more: otherwise n would run into the next stage's block.
                // Stage 2 (s = 1), step 5 is row 20100 + 100 + 5 = 20205.
                for (int n = 0; n < rowsPerStage && n < 100; n++)
                {
                    int id = 20100 + 100 * s + n;
                    if (!gs.TryGetValue(id, out var mission)) AddTable(table, $"row {id} (daily sales of stage {s + 1}, step {n}) is missing");
                    else if (mission.Value1 <= 0) AddTable(table, $"row {id} needs a target above 0");
                }
            }
        }
    }

    private void CheckSettingAsset(GameSetting setting)
    {
        const string asset = "TestSetting";
        // The property pattern also fails on null, so the loop in the else branch has an array of
        // two entries.
        if (setting._prBuffInfos is not { Length: 2 }) AddTable(asset, "_prBuffInfos needs exactly two entries (SNS, Youtube)");
        else
        {
            foreach (var info in setting._prBuffInfos)
            {
                if (info._activeTime <= 0 || info._buffRatio <= 0 || info._buffRatio >= 1) AddTable(asset, "_prBuffInfos: active time above 0 and a ratio in (0, 1)");
            }
        }
        // The two arrays are matched by length only; null is tested first so that reading Length
        // cannot throw.
        if (setting._restorativePriceTypes is null || setting._restorativeValues is null ||
            setting._restorativePriceTypes.Length != setting._restorativeValues.Length)
            AddTable(asset, "_restorativePriceTypes and _restorativeValues must both be set and of the same length");

        if (!IsStageOneRecipe(setting._starterPackageUnitID)) AddTable(asset, $"_starterPackageUnitID '{setting._starterPackageUnitID}' is not a stage-1 recipe");
        if (!IsStageOneRecipe(setting._inviteCompleteUnitID)) AddTable(asset, $"_inviteCompleteUnitID '{setting._inviteCompleteUnitID}' is not a stage-1 recipe");
        foreach (var id in setting._premiumPackagePageOpenUnitIDs)
        {
            // An empty entry is allowed for a page's opening unit and skips the lookup. The ids a
            // page shows, checked further down, have no such exception.
            if (id.Length > 0 && !UnitExists(id)) AddTable(asset, $"_premiumPackagePageOpenUnitIDs names '{id}', not a unit");
        }
        // The ids inside the pages are checked only when the number of pages agrees.
        if (setting._premiumPackageShowUnitIDs is null || setting._premiumPackageShowUnitIDs.Length != setting._premiumPackagePageOpenUnitIDs.Length)
            AddTable(asset, "_premiumPackageShowUnitIDs needs one entry per premium page");
        else
        {
            foreach (var page in setting._premiumPackageShowUnitIDs)
            {
                foreach (var id in page._arr)
                {
                    if (!UnitExists(id)) AddTable(asset, $"_premiumPackageShowUnitIDs names '{id}', not a unit");
                }
            }
        }
        if (setting._customerGenSec <= 0) AddTable(asset, "_customerGenSec must be above 0");
        if (setting._trashGenSec_Min <= 0 || setting._trashGenSec_Max < setting._trashGenSec_Min) AddTable(asset, "trash interval: 0 < min <= max");
        CheckCipherText(asset, "_fileDataEncryptionKey", setting._fileDataEncryptionKey);
        CheckCipherText(asset, "_fileDataEncryptionIV", setting._fileDataEncryptionIV);
    }

    private bool IsStageOneRecipe(string id) => _l._recipeDic.TryGetValue(id, out var recipe) && recipe.Stage == 1;

    // AES-128 takes 16 bytes of key and IV: 16 ASCII characters each.
    private void CheckCipherText(string asset, string field, string text)
    {
        // The flag starts from the length test and can only turn false in the loop. The accepted
        // range is 0x21 to 0x7E, so a space (0x20) fails as well as control and non-ASCII
        // characters.
        bool ascii = text.Length == 16;
        foreach (char c in text) ascii &= c >= 0x21 && c < 0x7F;
        if (!ascii) AddTable(asset, $"{field} must be 16 printable ASCII characters");
    }
}
