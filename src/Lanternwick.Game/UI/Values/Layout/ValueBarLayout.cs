/*
 * Assembles a value bar in code: Build makes the nodes under a hidden root, adds the bar
 * component, hands it the parts and wakes the root last. BuildPlayer makes one fly-in effect
 * player with its gain number, spark burst and icon template. The tween targets set here are
 * picked by index in FlyIconsMgr, FlyIconCtrl and ValueInfoUICtrl, so their order matters.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A value bar as the heads-up display shows it: the value's icon over the bar's left end, the
/// counting number, a plus button, and three effect players on the icon so that gains can overlap.
/// </summary>
public static class ValueBarLayout
{
    public static readonly Vector2 Size = new(330f, 84f);
    public const int Players = 3;
    /// <summary>
    /// Pool size of one player, and so the cap on icons per gain: CreateGetEffect asks for one icon
    /// per 5 gained, so 23 shows 4, while 60 asks for 12 and shows 10.
    /// </summary>
    public const int IconsPerEffect = 10;

    public static T Build<T>(Transform parent, string name, DataMgr.GameValueType type, Vector2 position, Action? onPlus = null)
        where T : ValueInfoUICtrl, new()
    {
        var root = UIBuild.Node(parent, name, position, Size);
        // Built hidden: the parts wake once every reference is in place.
        root.gameObject.SetActive(false);
        var bg = UIBuild.StretchImage(root, "BG", "valuebar", Color.white, raycast: false);
        var number = UIBuild.Number(root, "Number", new Vector2(16f, 2f), new Vector2(200f, 62f));
        var plus = UIBuild.Button(root, "Plus", "btn_plus", new Vector2(Size.X * 0.5f - 6f, 0f), new Vector2(70f, 70f), onPlus);

        var iconPos = new Vector2(-Size.X * 0.5f + 14f, 2f);
        var icon = UIBuild.Image(root, "Icon", "icon_" + type, iconPos, new Vector2(104f, 104f));
        icon.preserveAspect = true;
        var iconPop = icon.gameObject.AddComponent<UIMovingCtrl>();
        // Both targets are full size, so the pop that InsertCoin starts on a landing leaves the
        // icon at full size.
        iconPop._targetScale = [1f, 1f];
        iconPop._scaleTime = 0.25f;

        var bar = root.gameObject.AddComponent<T>();
        bar._type = type;
        bar._bg = bg.gameObject;
        bar._addButton = plus.gameObject;
        bar._valueNumberCtrl = number;
        bar._iconRT = icon.rectTransform;
        bar._iconImage = icon;
        bar._iconMovingCtrl = iconPop;
        bar._flyIconsMgrArr = new FlyIconsMgr[Players];
        // Icons fly to their player's origin, so each player sits on the bar's icon.
        // CreateGetEffect takes the players in turn; a fourth gain reuses the first.
        for (int i = 0; i < Players; i++) bar._flyIconsMgrArr[i] = BuildPlayer(root, "FlyIcons" + i, iconPos);
        // FlyIconsMgr fills its icon pool in OnEnable, so the template and the count must be set
        // before this.
        root.gameObject.SetActive(true);
        return bar;
    }

    private static FlyIconsMgr BuildPlayer(Transform parent, string name, Vector2 at)
    {
        var rt = UIBuild.Node(parent, name, at, new Vector2(10f, 10f));
        var template = BuildIconTemplate(rt);

        var gain = UIBuild.Number(rt, "Gain", Vector2.Zero, new Vector2(220f, 56f), MyNumber.HAlignment.Center);
        var gainMove = gain.gameObject.AddComponent<UIMovingCtrl>();
        gainMove._targetPosition = [Vector3.Zero];
        // SetEffect grows the number to target 1; OnNumberScaleEnd then shrinks it to target 0 and
        // hides it.
        gainMove._targetScale = [0f, 1f];
        gainMove._scaleTime = 0.3f;
        gain.gameObject.SetActive(false);

        var burst = UIBuild.Node(rt, "Burst", Vector2.Zero, new Vector2(10f, 10f));
        var burstCtrl = burst.gameObject.AddComponent<UIBurstCtrl>();
        burstCtrl._sparks = new Image[8];
        for (int i = 0; i < burstCtrl._sparks.Length; i++)
        {
            var spark = UIBuild.Image(burst, "Spark" + i, i % 2 == 0 ? "fx_sparkle_0" : "fx_star", Vector2.Zero, new Vector2(40f, 40f));
            spark.enabled = false;
            burstCtrl._sparks[i] = spark;
        }

        var player = rt.gameObject.AddComponent<FlyIconsMgr>();
        player._flyIconPrefab = template;
        player._goldIconCount = IconsPerEffect;
        player._randomRange = 70f;
        player._numberCtrl = gain;
        player._numberMovingCtrl = gainMove;
        player._effectObject = burst.gameObject;
        player._effectPS = burstCtrl;
        return player;
    }

    /// <summary>The fly-in icon, kept hidden under its player and copied once per pooled icon.</summary>
    private static GameObject BuildIconTemplate(Transform parent)
    {
        var img = UIBuild.Image(parent, "IconTemplate", null, Vector2.Zero, new Vector2(80f, 80f));
        img.preserveAspect = true;
        var go = img.gameObject;
        var move = go.AddComponent<UIMovingCtrl>();
        // Slot 0 takes each flight's start offset from SetPosition; slot 1 is the player's origin,
        // where OnMoveEnd reports the landing.
        move._targetPosition = [Vector3.Zero, Vector3.Zero];
        move._targetScale = [0f, 1f];
        move._movingTime = 0.45f;
        // Pop and move together last 0.22 + 0.45 = 0.67 s, not counting the icon's own delay.
        move._scaleTime = 0.22f;
        var icon = go.AddComponent<FlyIconCtrl>();
        icon._rt = img.rectTransform;
        icon._imageCtrl = img;
        icon._movingCtrl = move;
        go.SetActive(false);
        return go;
    }
}
