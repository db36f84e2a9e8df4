/*
 * Writes and reads the bodies of three saves: trash with promotion dates, options, and tutorial
 * progress. Each writer puts a data version first and then bare fields, so its reader must take
 * the same fields in the same order. The readers get the version from ReadDataVersion and use it
 * to leave out what older files lack; those members keep the value they had. Lists and
 * dictionaries are filled without being cleared, so a reader counts on starting from empty ones.
 */
using System.Numerics;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Promotion end dates further ahead than this come from a clock that was set forward.</summary>
    private const int PromotionDateSlackDays = 10;

    /// <summary>
    /// The stage count comes from _lastTrashGenTime, but the same index is used on _trashSaveInfos,
    /// so both need an entry for each stage.
    /// </summary>
    private void WriteEtcObjBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._etcObjDataVersion);
        bw.Write(_lastTrashGenTime.Length);
        for (int s = 0; s < _lastTrashGenTime.Length; s++)
        {
            SaveDates.WriteDate(bw, _lastTrashGenTime[s]);
            var trash = _trashSaveInfos[s];
            bw.Write(trash.Count);
            foreach (var (_, t) in trash)
            {
                bw.Write(t._placeType);
                bw.Write(t._pos.X);
                bw.Write(t._pos.Y);
                bw.Write(t._type);
                bw.Write(t._posIdx);
            }
        }

        bw.Write(_prBuffEndDate.Length);
        for (int s = 0; s < _prBuffEndDate.Length; s++)
        {
            var kinds = _prBuffEndDate[s];
            bw.Write(kinds.Length);
            for (int k = 0; k < kinds.Length; k++) SaveDates.WriteDate(bw, kinds[k]);
        }
        SaveDates.WriteDate(bw, _prAllEndDate);
    }

    /// <summary>
    /// Versions 0 and 1 end after the trash, 2 and 3 add the promotion dates per kind, and 4 adds
    /// _prAllEndDate. A new field belongs at the end, behind a higher version.
    /// </summary>
    private void ReadEtcObjBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.EtcObj);
        var now = GetNow();

        int stages = br.ReadInt32();
        for (int s = 0; s < stages; s++)
        {
            CheckedIndex(s, _lastTrashGenTime.Length, "trash stages");
            // A date text that does not parse becomes now, and so does one in the future: with the
            // clock at 12:00, a stored 15:00 is read as 12:00.
            var last = SaveDates.TryParse(br.ReadString(), out var date) ? NotLaterThanNow(date, now) : now;
            _lastTrashGenTime[s] = last;
            // The first recovery layout kept trash for the first three stages only.
            if (_readingRecoverCopy && v == 0 && s >= OldRecoverStageCount) continue;

            int count = br.ReadInt32();
            var trash = _trashSaveInfos[s];
            for (int i = 0; i < count; i++)
            {
                var t = new TrashSaveInfo();
                t.Init();
                int place = br.ReadInt32();
                // Bad values are replaced, not refused, and only after they were read, so the
                // reader stays in step with the next field. A place type of 7 becomes 0.
                t._placeType = place is 0 or 1 ? place : 0;
                float x = br.ReadSingle();
                float y = br.ReadSingle();
                // Each axis is judged by itself: (NaN, 3.5) becomes (0, 3.5).
                t._pos = new Vector2(float.IsFinite(x) ? x : 0f, float.IsFinite(y) ? y : 0f);
                t._type = br.ReadInt32();
                t._posIdx = Math.Max(0, br.ReadInt32());
                // Ids are given again in file order.
                trash.TryAdd(trash.Count, t);
            }
            // A stage that has trash but the minimum date would seem to have been waiting since
            // year 1, so its time starts now. A stage without trash keeps the minimum date.
            if (count > 0 && _lastTrashGenTime[s] == DateTime.MinValue) _lastTrashGenTime[s] = now;
        }

        if (v < 2) return;
        // On 1 March the limit is 11 March: an end on the 11th stays, while one on the 12th
        // becomes now, which ends that promotion.
        var latest = SaturatingDates.AddDays(now, PromotionDateSlackDays);
        stages = br.ReadInt32();
        for (int s = 0; s < stages; s++)
        {
            CheckedIndex(s, _prBuffEndDate.Length, "promotion stages");
            var kinds = _prBuffEndDate[s];
            // Fewer kinds than the array holds leave the remaining dates as they were; more make
            // CheckedIndex throw.
            int count = br.ReadInt32();
            for (int k = 0; k < count; k++)
            {
                CheckedIndex(k, kinds.Length, "promotion kinds");
                var end = SaveDates.ReadDate(br);
                kinds[k] = end > latest ? now : end;
            }
        }

        // Versions 2 and 3 have no such date, and reading it there would run past their last
        // field.
        if (v >= 4) _prAllEndDate = SaveDates.ReadDate(br);
    }

    /// <summary>
    /// _burpsFx stays last because version 0 files end just before it. Another option goes after
    /// it, with a raised version and a check in ReadOptionBody.
    /// </summary>
    private void WriteOptionBody(BinaryWriter bw)
    {
        var o = _optionSaveInfo;
        bw.Write(GameVersion._optionDataVersion);
        bw.Write(o._bgm);
        bw.Write(o._fxSound);
        bw.Write(o._acceptTerms);
        bw.Write(o._completeReview);
        bw.Write(o._reviewPopupCount);
        bw.Write(o._burpsFx);
    }

    private void ReadOptionBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Option);
        _optionSaveInfo._bgm = br.ReadBoolean();
        _optionSaveInfo._fxSound = br.ReadBoolean();
        _optionSaveInfo._acceptTerms = br.ReadBoolean();
        _optionSaveInfo._completeReview = br.ReadBoolean();
        // The popup count cannot load below zero: -3 becomes 0.
        _optionSaveInfo._reviewPopupCount = Math.Max(0, br.ReadInt32());
        if (v >= 1) _optionSaveInfo._burpsFx = br.ReadBoolean();
    }

    private void WriteTutorialBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._tutorialdataVerion);
        bw.Write(_tutorialSaveList.Count);
        for (int i = 0; i < _tutorialSaveList.Count; i++) bw.Write(_tutorialSaveList[i]);
        bw.Write(_skipTutorial);
        bw.Write(_onSkipTutorialBT);
        bw.Write(_infomationSaveList.Count);
        for (int i = 0; i < _infomationSaveList.Count; i++) bw.Write(_infomationSaveList[i]);
    }

    /// <summary>
    /// Both lists keep their file order and any repeated entries. The integer list and the two
    /// flags are in all versions; the text list came with version 1.
    /// </summary>
    private void ReadTutorialBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Tutorial);
        int count = br.ReadInt32();
        for (int i = 0; i < count; i++) _tutorialSaveList.Add(br.ReadInt32());
        _skipTutorial = br.ReadBoolean();
        _onSkipTutorialBT = br.ReadBoolean();
        // A version 0 file ends here, so there is no second count to read.
        if (v < 1) return;
        count = br.ReadInt32();
        for (int i = 0; i < count; i++) _infomationSaveList.Add(br.ReadString());
    }
}
