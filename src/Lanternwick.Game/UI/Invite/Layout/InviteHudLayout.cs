/*
 * Builds the invite button and the extrovert-gift button on the same spot and hands the
 * controllers the objects they drive. Which of the two shows is not decided here: InviteBTCtrl and
 * ExtrovertBTCtrl both follow the unlock of the gift, one hiding and the other showing. Build only
 * sets the starting look, which has to agree with what ExtrovertBTCtrl.SyncPercent expects.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The display's invite button and, in its place once the gift is unlocked, the extrovert-gift
/// button with its charge ring, percent and label; on the wall beside the CEO button, clear of the floor where
/// rubbish falls and of the kitchen's hood on the left.
/// </summary>
public static class InviteHudLayout
{
    public const int ChargingLabel = 5323, ReadyLabel = 5324;
    /// <summary>
    /// Shared by both buttons, so moving it moves the pair together.
    /// </summary>
    public static readonly Vector2 Position = new(325f, 470f);
    private static readonly Vector2 Size = new(112f, 112f);

    public static void Build(Transform parent)
    {
        var invite = UIBuild.Button(parent, "InviteButton", "hud_invite", Position, Size);
        invite.onClick.AddListener(invite.gameObject.AddComponent<InviteBTCtrl>().OnClick);
        Badge(invite.transform, NoticeUICategory.BtNew_InviteReward);

        var root = UIBuild.Node(parent, "ExtrovertButton", Position, new Vector2(140f, 180f));
        // Sits on the root, so hiding its object while the gift is locked hides the ring, button,
        // labels and badge together.
        var ctrl = root.gameObject.AddComponent<ExtrovertBTCtrl>();
        // Same sprite, place and size as the ring, but faint, so it reads as the part not yet
        // charged.
        var ringBack = UIBuild.Image(root, "RingBack", "tut_ring", new Vector2(0f, 16f), new Vector2(136f, 136f));
        ringBack.color = UIColors.Cocoa.WithAlpha(0.35f);
        var ring = UIBuild.Image(root, "Ring", "tut_ring", new Vector2(0f, 16f), new Vector2(136f, 136f));
        ring.color = UIColors.Leaf;
        ring.type = ImageType.Filled;
        // Makes fillAmount a share of the circle: 0.25 draws a quarter of the ring.
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0f;
        ctrl._progressImg = ring;
        var button = UIBuild.Button(root, "Button", "icon_extrovert", new Vector2(0f, 16f), new Vector2(96f, 96f), ctrl.OnClick);
        ((Image)button.targetGraphic!).preserveAspect = true;
        var percent = UIBuild.Node(root, "Percent", new Vector2(0f, -44f), new Vector2(120f, 34f));
        // Three digits are needed for 100. Right alignment against the left-aligned sign keeps "%"
        // beside the last digit for 7 as well as for 100.
        ctrl._percentNumber = UIBuild.Number(percent, "Number", new Vector2(-12f, 0f), new Vector2(80f, 34f), MyNumber.HAlignment.Right, digits: 3);
        UIBuild.Text(percent, "Sign", "%", new Vector2(44f, 0f), new Vector2(36f, 34f), 28, TextAnchor.MiddleLeft, UIColors.Snow).WithOutline(UIColors.Cocoa, 2f);
        // ShowReady expects this order: [0] while charging, [1] when ready.
        ctrl._stateTextObjs =
        [
            StateLabel(root, "Charging", ChargingLabel, UIColors.Snow).gameObject,
            StateLabel(root, "Ready", ReadyLabel, UIColors.Butter).gameObject,
        ];
        // Must match the badge, whose dot also starts hidden: SyncPercent switches the labels only
        // when badge and charge disagree, so below a full charge it would leave a wrong starting
        // label standing.
        ctrl._stateTextObjs[1]!.SetActive(false);
        // The ring's centre is 16 above the root's, so a height of 62 puts the dot 46 right of and
        // 46 above that centre.
        ctrl._notiIcon = Badge(root, NoticeUICategory.BtNew_ExtrovertReward, new Vector2(46f, 62f));
    }

    private static Text StateLabel(Transform parent, string name, int textKey, Color color)
    {
        var text = LanguageLayout.Text(parent, name, textKey, new Vector2(0f, -80f), new Vector2(170f, 40f), 26, TextAnchor.MiddleCenter, color);
        text.WithOutline(UIColors.Cocoa, 2f);
        return text;
    }

    /// <summary>The red dot of a badge category at a button's corner.</summary>
    private static NotiIconCtrl Badge(Transform button, NoticeUICategory category, Vector2? at = null)
    {
        var holder = UIBuild.Node(button, "Badge", at ?? new Vector2(40f, 40f), new Vector2(40f, 40f));
        // Goes on the holder while the dot is a child, so hiding the dot leaves the component's
        // own object active.
        var badge = holder.gameObject.AddComponent<NotiIconCtrl>();
        badge._uiCategory = category;
        var dot = UIBuild.Image(holder, "Dot", "badge_dot", Vector2.Zero, new Vector2(40f, 40f));
        dot.gameObject.SetActive(false);
        badge._icon = dot.gameObject;
        return badge;
    }
}
