/*
 * Plays the garage from the street button down to a car's detail page, and checks payments,
 * delivery, washing and what the screens show. A car moves from Lock to Waiting on the down
 * payment, and to Selected once the balance is paid, or at once when it has no delivery wait.
 * OpenGarage and OpenFirstCar press through the popups, so money, dirt and waits that a page
 * should show on opening are set before them. Some tests set the car's states directly to skip the
 * payments. The delivery wait lives in a shared table row, which the constructor remembers and
 * Dispose restores.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using State = Lanternwick.Game.Data.DataMgr.CarItemState;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>Cars through the garage's screens: bought in two payments with a delivery wait, put to use, and washed.</summary>
[Collection("World")]
public sealed class GarageTests : IDisposable
{
    private const string FirstCar = "v01";
    private readonly StreetRig _rig = new();
    private readonly int _takeover;

    /// <summary>
    /// Read here and not in a field initializer because Car goes through _rig, which must exist
    /// first.
    /// </summary>
    public GarageTests() => _takeover = Car.takeoverTimeM;

    // The tables are loaded once for every test: a wait changed here is put back.
    public void Dispose()
    {
        // Has to come before the rig is disposed, since Car is looked up through the rig's data.
        Car.takeoverTimeM = _takeover;
        _rig.Dispose();
    }

    private DataMgr Data => _rig.Data;
    /// <summary>
    /// Looked up on each use and never null for this ID in these tests. Writing to the row changes
    /// the table for every test.
    /// </summary>
    private CarTableData Car => Data.GetCarTableData(FirstCar)!;

    private GaragePopupCtrl OpenGarage()
    {
        _rig.Tap(_rig.Hud, _rig.Hud.OnClickStreet);
        var street = _rig.Popup<StreetPopupCtrl>(Kind.Street);
        _rig.Tap(street, street.OnClickGarage);
        Assert.True(_rig.IsOpen(Kind.Garage));
        return _rig.Popup<GaragePopupCtrl>(Kind.Garage);
    }

    /// <summary>
    /// Goes through the garage's first slot and waits 0.6 seconds before checking that the detail
    /// page is open.
    /// </summary>
    private GarageSubPopupCtrl OpenFirstCar()
    {
        var garage = OpenGarage();
        _rig.Press(garage._slotCtrls[0]);
        _rig.Seconds(0.6);
        Assert.True(_rig.IsOpen(Kind.GarageSub));
        return _rig.Popup<GarageSubPopupCtrl>(Kind.GarageSub);
    }

    /// <summary>
    /// Asks for the whole hierarchy, so an object that is switched on under a hidden parent counts
    /// as not shown.
    /// </summary>
    private static bool Shown(GameObject? go) => go is not null && go.activeInHierarchy;

    /// <summary>
    /// An effect object can stay active after it has played out, so the end flag is checked too.
    /// </summary>
    private static bool Sparkling(GarageSubPopupCtrl sub) => sub._fxCleanAniCtrl is { } fx && fx.gameObject.activeSelf && !fx._endAni;

    [Fact]
    public void The_garages_room_button_opens_the_room_over_it()
    {
        var garage = OpenGarage();
        _rig.Tap(garage, garage.OnClickOOTD);
        Assert.True(_rig.IsOpen(Kind.OOTD));
        // The garage must still be open beneath the room, not replaced by it.
        Assert.True(_rig.IsOpen(Kind.Garage));
    }

    [Fact]
    public void A_car_is_ordered_delivered_paid_off_put_to_use_and_washed()
    {
        _rig.Set(Value.Money, 100_000);
        var sub = OpenFirstCar();
        Assert.Equal(Data._textLookup.GetGameString(Car.Name), sub._name!.text);
        Assert.True(Shown(sub._stateObjs[(int)State.Lock]));

        // The next car needs this one first: its order is refused and nothing is paid.
        _rig.Page(sub._changeIdxCtrl!, next: true);
        var next = Data.GetCarDataInActiveList(1)!;
        Assert.Equal(FirstCar, next.Unlock_ID);
        Assert.Same(next, sub._tableData);
        // The filter accepts only a button that is active in the hierarchy, so a hidden one is not
        // pressed.
        _rig.Press(PlayerFinger.ButtonFor(sub, sub.OnClickUnlock, b => b.gameObject.activeInHierarchy));
        string toast = Data._textLookup.GetStringWithID(GarageSubPopupCtrl.NeedUnitText, Data.GetUnitName(FirstCar));
        // The toast slots may be empty or hold inactive toasts, so any active one with the right
        // words will do.
        Assert.Contains(_rig.Popups._notiCtrls, t => t is not null && t.IsActive() && t._text!.text == toast);
        Assert.Equal(100_000, Data.GetValue(Value.Money));
        Assert.Equal(State.Lock, Data.GetCarItemState(next.ID));
        _rig.Page(sub._changeIdxCtrl!, next: false);

        _rig.Tap(sub, sub.OnClickUnlock);
        // Only the down payment is taken here; the balance falls due when the wait is over.
        Assert.Equal(100_000 - Car.downPayment, Data.GetValue(Value.Money));
        Assert.Equal(State.Waiting, Data.GetCarItemState(FirstCar));
        Assert.True(Shown(sub._waitingObjs[0]));
        // The first waiting object stands for a delivery still under way and the second for the
        // balance being due, so only one of them may show.
        Assert.False(Shown(sub._waitingObjs[1]));

        // An ad takes three hours off a half-hour wait: the balance is due at once.
        var ordered = Data.GetUnlockedCarInfo(FirstCar)._dateTime;
        _rig.Tap(sub, sub.OnClickAD);
        _rig.Seconds(1.0);
        // The ad moves the order time back and leaves the table's wait alone. Dates are compared
        // within a millisecond.
        Assert.Equal(ordered.AddHours(-GameSetting.Instance._carWaitingAdHour), Data.GetUnlockedCarInfo(FirstCar)._dateTime, TimeSpan.FromMilliseconds(1));
        Assert.True(Shown(sub._waitingObjs[1]));
        // Read after the order and the ad, so the differences below come from paying the balance
        // alone.
        long followers = Data.GetValue(Value.Follower), flex = Data.GetValue(Value.Flex);
        _rig.Tap(sub, sub.OnClickBalance);
        Assert.Equal(100_000 - Car.downPayment - Car.balance, Data.GetValue(Value.Money));
        Assert.Equal(followers + Car.followPoint, Data.GetValue(Value.Follower));
        Assert.Equal(flex + Car.flexPoint, Data.GetValue(Value.Flex));
        Assert.Equal(State.Selected, Data.GetCarItemState(FirstCar));
        Assert.Equal(FirstCar, Data.GetSelectedCarID());
        Assert.True(Shown(sub._stateObjs[(int)State.Selected]));
        // Enough flex for the effect: it shows the car's icon, then a tap when it has played dismisses it.
        var fx = sub._fxFlexCtrl!;
        Assert.True(fx.IsActive());
        Assert.Same(MenuData.GetSprite(Car.icon), fx._icon!.sprite);
        // The effect is given its full length and a little more, because the tap is meant to come
        // after it has played.
        _rig.Seconds(FxFlexLayout.Seconds + 0.2);
        _rig.Tap(fx, fx.OnClickCloseButton);
        Assert.False(fx.IsActive());

        // Clean: the wash waits behind its dim. Dirty (its dirt timer ran out twice), it opens the wash.
        _rig.Tap(sub, sub.OnClickWash);
        Assert.False(_rig.IsOpen(Kind.CarWash));
        Data.SelectedCarDirtyLevelUp();
        Data.SelectedCarDirtyLevelUp();
        Assert.DoesNotContain(sub._carWashDimObjs, Shown);
        _rig.Tap(sub, sub.OnClickWash);
        var wash = _rig.Popup<CarWashPopupCtrl>(Kind.CarWash);
        Assert.True(_rig.IsOpen(Kind.CarWash));
        long before = Data.GetValue(Value.Money);
        // Flex is read again because paying the balance has raised it since the last reading.
        flex = Data.GetValue(Value.Flex);
        // Index 1 is the middle wash, which takes off two levels: the two added above bring the
        // dirt back to 0. It charges washCost_2 and grants washFlexPoint2.
        _rig.Tap(wash._paymentBTCtrl[1]!.GetComponent<Button>()!);
        Assert.Equal(before - Car.washCost_2, Data.GetValue(Value.Money));
        Assert.Equal(flex + Car.washFlexPoint2, Data.GetValue(Value.Flex));
        Assert.Equal(0, Data.GetSelectedCarDirtyLevel());
        Assert.False(_rig.IsOpen(Kind.CarWash));
        // Washed clean: the sparkle plays over the car as the detail takes the focus again.
        Assert.True(Sparkling(sub));
    }

    [Fact]
    public void A_down_payment_refused_for_too_little_money_can_be_made_once_the_money_is_there()
    {
        // One short of the price is the closest refusal; adding 1 below makes the money equal to
        // the price, which must be enough and leaves 0.
        _rig.Set(Value.Money, Car.downPayment - 1);
        var sub = OpenFirstCar();
        _rig.Tap(sub, sub.OnClickUnlock);
        Assert.Equal(State.Lock, Data.GetCarItemState(FirstCar));
        Assert.Equal(Car.downPayment - 1, Data.GetValue(Value.Money));

        // The restaurant earns on while the car's page stays open.
        Data.AddValue(Value.Money, 1, false, false);
        _rig.Tap(sub, sub.OnClickUnlock);
        Assert.Equal(State.Waiting, Data.GetCarItemState(FirstCar));
        Assert.Equal(0, Data.GetValue(Value.Money));
    }

    /// <summary>
    /// Strength is the index of the wash button, and each wash takes off strength + 1 levels: dirt
    /// 4 with strength 1 leaves 2, and dirt 3 with strength 2 leaves 0. Only the cases that reach 0
    /// sparkle.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 3, false)]
    [InlineData(4, 1, 2, false)]
    [InlineData(3, 2, 0, true)]
    [InlineData(1, 0, 0, true)]
    public void A_wash_lowers_the_dirt_by_its_strength_and_only_a_clean_car_sparkles(int dirt, int strength, int left, bool sparkles)
    {
        // Steps the car through its states without paying, because only a selected car gathers
        // dirt here.
        Data.SetCarItemState(FirstCar, State.Waiting);
        Data.SetCarItemState(FirstCar, State.Unlocked);
        Data.SetCarItemState(FirstCar, State.Selected);
        for (int i = 0; i < dirt; i++) Data.SelectedCarDirtyLevelUp();
        _rig.Set(Value.Money, 1_000_000);
        var sub = OpenFirstCar();
        var car = sub._carCtrl!;
        Assert.True(car._dirtyImgs[0]!.enabled);
        // Dirt levels start at 1 and the sprites at 0, so dirt 4 shows sprite 3. A clean car has
        // no sprite, and its image is disabled instead.
        Assert.Same(car._drityResources[dirt - 1], car._dirtyImgs[0]!.sprite);

        _rig.Tap(sub, sub.OnClickWash);
        var wash = _rig.Popup<CarWashPopupCtrl>(Kind.CarWash);
        Assert.Equal(CarWashPopupCtrl.WashCost(Car, strength), wash._paymentBTCtrl[strength]!.GetPrice());
        _rig.Tap(wash._paymentBTCtrl[strength]!.GetComponent<Button>()!);
        Assert.Equal(left, Data.GetSelectedCarDirtyLevel());
        Assert.Equal(left > 0, car._dirtyImgs[0]!.enabled);
        Assert.Equal(sparkles, Sparkling(sub));
    }

    /// <summary>
    /// Minutes are shown as hours with one decimal: 150 / 60 reads "2.5" and 600 / 60 reads "10.0".
    /// A null text means that the no-wait object is shown instead.
    /// </summary>
    public static TheoryData<int, string?, bool> Waits => new()
    {
        // minutes of delivery, the wait as shown, and whether the down payment delivers the car
        { 0, null, true },
        { 150, "2.5", false },
        { 600, "10.0", false },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_wait_reads_in_hours_and_a_car_without_one_is_delivered_on_its_down_payment(int minutes, string? hours, bool delivered)
    {
        // Set before the page opens, so that the page is drawn with the changed wait.
        Car.takeoverTimeM = minutes;
        _rig.Set(Value.Money, 100_000);
        var sub = OpenFirstCar();
        Assert.Equal(hours is null, Shown(sub._noWitingObj));
        if (hours is not null) Assert.Equal(Data._textLookup.GetStringWithID(GarageSubPopupCtrl.WaitHoursText, hours), sub._waitingTimeTxt!.text);

        _rig.Tap(sub, sub.OnClickUnlock);
        Assert.Equal(delivered ? State.Selected : State.Waiting, Data.GetCarItemState(FirstCar));
        // One payment either way: the balance is asked only after a wait.
        Assert.Equal(100_000 - Car.downPayment, Data.GetValue(Value.Money));
    }

    [Fact]
    public void A_wait_left_after_the_ad_ends_on_its_own_and_shows_the_balance_without_reopening()
    {
        // The ad takes off three hours, so of these 182 minutes about two are left to run out on
        // their own.
        Car.takeoverTimeM = 3 * 60 + 2;
        _rig.Set(Value.Money, 100_000);
        var sub = OpenFirstCar();
        _rig.Tap(sub, sub.OnClickUnlock);
        _rig.Tap(sub, sub.OnClickAD);
        _rig.Seconds(1.0);
        Assert.True(Shown(sub._waitingObjs[0]));
        // Steps a third of a second at a time and stops once the balance shows. The bound of 540
        // steps is 180 seconds, which leaves room beyond the two minutes and still ends the loop
        // if the balance never appears.
        for (int i = 0; i < 3 * 60 * 3 && !Shown(sub._waitingObjs[1]); i++) _rig.Run.Step(1.0 / 3.0);
        Assert.True(Shown(sub._waitingObjs[1]));
        Assert.True(sub._remainTimerCtrl!.GetComplete());
    }

    [Fact]
    public void The_selected_car_drives_on_the_street_and_faces_the_way_it_goes()
    {
        Data.SetCarItemState(FirstCar, State.Waiting);
        Data.SetCarItemState(FirstCar, State.Unlocked);
        Data.SetCarItemState(FirstCar, State.Selected);
        _rig.Tap(_rig.Hud, _rig.Hud.OnClickStreet);
        var street = _rig.Popup<StreetPopupCtrl>(Kind.Street);
        var car = street._streetCarCtrl!;
        Assert.NotNull(car._carCtrl);
        // The sample car gives way to the selected one.
        Assert.False(Shown(car._sampleCar));
        Assert.Equal(FirstCar, car._currentCarID);

        _rig.Page(street._changeIdxButtonsCtrl!, next: true);
        Assert.Equal(1, car._currentPos);
        // The sign of the horizontal scale is the way the car faces: positive after moving to the
        // next position, negative after coming back.
        Assert.True(car._carRT!.localScale.X > 0f);
        _rig.Page(street._changeIdxButtonsCtrl!, next: false);
        Assert.Equal(0, car._currentPos);
        Assert.True(car._carRT.localScale.X < 0f);
    }
}
