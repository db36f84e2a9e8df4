/*
 * Prints how a one-stage restaurant with three workers develops, sampled every 15 seconds of game
 * time up to 300. Apart from the check inside Play that the scene reaches its playing state,
 * nothing is asserted; the output is for reading.
 */
using Lanternwick.Game.Simulation;
using Xunit.Abstractions;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public sealed class RestaurantExploreTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var r = new RestaurantScene("{\"_customerGenSec\": 15}").Stage(0, "w11001a", "w12001a", "w13001a").Play();
        for (int i = 0; i < 20; i++)
        {
            r.Run(15);
            // The lookup also returns inactive objects, so customers that are switched off are
            // filtered out here.
            var c = string.Join(",", r.All<CustomerCtrl>(0).Where(x => x.gameObject.activeSelf).Select(x => x._state + ":" + x._groupType));
            var o = string.Join(",", r.Objects(0)._activeOrderDic.Values.Select(x => x._state));
            var w = string.Join(",", r.All<WorkerCtrl>(0).Select(x => x._unitID + ":" + x._state + ":" + x._currentWork + ":" + x.GetHPRatio().ToString("F2")));
            var t = string.Join(",", r.Objects(0)._tableWashingObjCtrls.Select(x => x._state));
            var s = string.Join(",", r.Objects(0)._sinkWashingObjCtrls.Select(x => x._state + "/" + x._count + "/" + x._maxCount));
            output.WriteLine($"{(i + 1) * 15}s served {r.Served(0)} | C {c} | O {o} | W {w} | T {t} | S {s}");
        }
    }
}
