using Lanternwick.Game.Data;

namespace Lanternwick.Content;

/// <summary>
/// A greedy player: money arrives from every open stage by the arrival and margin model (a customer
/// every genSec x manager buff x stage factors, paying 1.1 x the average margin of the owned dishes
/// plus the bonus), and the cheapest thing that may be bought is bought as soon as it is affordable:
/// units at every place, recipe and worker levels, manager levels, stage openers and cars.
/// </summary>
internal sealed partial class BalanceSimulation
{
    private const double Step = 2;
    private const double PairShare = 1.1;
    private const double TrashSeconds = 510;
    private const int TrashFollowers = 2;

    private readonly ShippedData _data;
    private readonly TableLinker _t;
    private readonly TableLookups _l;
    private readonly ProgressionState _state;
    private readonly BalanceRun _run = new();
    private readonly List<UnitOffer> _offers;
    private readonly Dictionary<string, int> _recipeLevel = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> _recipeSales = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int level, double since)> _workerLevel = new(StringComparer.Ordinal);
    private readonly double[] _income = new double[TableLookups.StageMax];
    private readonly double[] _salesPerRecipe = new double[TableLookups.StageMax];
    private readonly List<string>[] _stageRecipes = [new(), new(), new(), new(), new()];
    private double _money;
    private double _now;
    private double _trashTimer;
    private bool _ratesDirty = true;

    private BalanceSimulation(ShippedData data)
    {
        _data = data;
        _t = data.Tables;
        _l = data.Lookups;
        _state = new ProgressionState(_t, _l);
        var all = ProgressionCatalog.Build(_t, _l);
        _offers = all.Where(o => o.PriceType is DataMgr.PriceType.Money or DataMgr.PriceType.Free && !_state.Owns(o)).OrderBy(o => o.Price).ToList();
        _run.NotSimulated = all.Count(o => o.PriceType is not (DataMgr.PriceType.Money or DataMgr.PriceType.Free));
        foreach (var id in _state.Unlocked) TrackUnit(id);
    }

    public static BalanceRun Run(ShippedData data, TimeSpan limit)
    {
        var sim = new BalanceSimulation(data);
        sim.Loop(limit.TotalSeconds);
        return sim._run;
    }

    private void Loop(double limit)
    {
        while (_now < limit && (_offers.Count > 0 || HasLevelsLeft()))
        {
            _now += Step;
            Earn();
            while (BuyCheapest()) { }
        }
        _run.EndSeconds = _now;
        foreach (var offer in _offers) _run.NeverBought.Add(offer.ToString());
    }

    private void Earn()
    {
        if (_ratesDirty) UpdateRates();
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            if (_income[s] <= 0) continue;
            _money += _income[s] * Step;
            foreach (var id in _stageRecipes[s]) _recipeSales[id] = _recipeSales.GetValueOrDefault(id) + _salesPerRecipe[s] * Step;
            _trashTimer += Step;
        }
        // Trash pieces tapped away as they appear: followers.
        while (_trashTimer >= TrashSeconds)
        {
            _trashTimer -= TrashSeconds;
            _state.Followers += TrashFollowers;
        }
        RecordIncome();
    }

    /// <summary>Money per second of every open stage, and each owned dish's sales per second.</summary>
    private void UpdateRates()
    {
        _ratesDirty = false;
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            _income[s] = 0;
            _salesPerRecipe[s] = 0;
            _stageRecipes[s].Clear();
            if (!_state.OpenStages[s]) continue;
            _stageRecipes[s].AddRange(OwnedRecipes(s));
            if (_stageRecipes[s].Count == 0) continue;
            double customers = PairShare / ArrivalInterval(s);
            double margin = 0;
            foreach (var id in _stageRecipes[s]) margin += Margin(id);
            margin /= _stageRecipes[s].Count;
            _income[s] = customers * margin * (1 + Bonus(s));
            _salesPerRecipe[s] = customers / _stageRecipes[s].Count;
        }
    }

    /// <summary>Money per minute of all stages at a few points of the run, for the report.</summary>
    private void RecordIncome()
    {
        if (_run.IncomeAt.Count >= BalanceRun.IncomeTimes.Length || _now < BalanceRun.IncomeTimes[_run.IncomeAt.Count]) return;
        _run.IncomeAt.Add(_income.Sum() * 60);
    }
}
