using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>One event of the event table with its parsed dates.</summary>
    public struct EventInfo
    {
        public string _id;
        public DateTime _startDate;
        public DateTime _endDate;
        /// <summary>"5/3 ~ 6/12"; empty for an event without dates.</summary>
        public string _dateString;
        public EventTableData? _tableData;
        public int _tableIdx;

        /// <summary>Table dates are "yyyy-MM-dd HH:mm:ss"; an empty or unreadable one leaves the event without dates.</summary>
        public void SetDateInfo(string? startDateString, string? endDateString)
        {
            if (string.IsNullOrEmpty(startDateString) || string.IsNullOrEmpty(endDateString)
                || !TryParseTableDate(startDateString, out var start) || !TryParseTableDate(endDateString, out var end))
            {
                _startDate = DateTime.MinValue;
                _endDate = DateTime.MinValue;
                _dateString = "";
                return;
            }
            _startDate = start;
            _endDate = end;
            var c = CultureInfo.InvariantCulture;
            _dateString = start.Month.ToString(c) + "/" + start.Day.ToString(c) + " ~ " + end.Month.ToString(c) + "/" + end.Day.ToString(c);
        }

        /// <summary>True inside [start - daysAgo days, end]. An event without dates is never active.</summary>
        public readonly bool NowActive(DateTime now, int daysAgo)
        {
            if (_startDate == DateTime.MinValue && _endDate == DateTime.MinValue) return false;
            var windowStart = daysAgo == 0 ? _startDate : SaturatingDates.AddDays(_startDate, -daysAgo);
            return now >= windowStart && now <= _endDate;
        }

        private static bool TryParseTableDate(string text, out DateTime date) =>
            DateTime.TryParseExact(text, _backupDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
    }
}
