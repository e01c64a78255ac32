using fennorak.modules.localization;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>A power-up as a card, and the deck as a row of them.</summary>
public static class DeckCards
{
    public const float Width = 204;
    public const float Height = 244;

    private const int DeckSize = 5;
    private const string Moving = "Moving";

    internal static PowerUpCardUI Template =>
        Kit.Template("Power-up card", root => Draw(root.Sized(Width, Height))).Require<PowerUpCardUI>();

    private static AnimatorGraph Motion =>
        Assets.Define<AnimatorGraph>(
            "Power-up card",
            graph =>
            {
                var layer = graph.Layer();
                var rest = layer.State("Rest");
                var cheer = new AnimationClip(0.55f)
                    .Scale(Moving, (0, 1f), (0.15f, 0.92f), (0.45f, 1.16f), (1, 1f))
                    .Turn(Moving, t => new Vector3(0, 0, 6 * (1 - t) * MathF.Sin(2 * t * MathF.Tau)));
                var wobble = new AnimationClip(0.5f, loops: true).Turn(
                    Moving,
                    t => new Vector3(0, 0, 2.5f * MathF.Sin(t * MathF.Tau))
                );
                rest.On("IsUpgraded", layer.State("Upgraded", cheer).Then(rest));
                rest.When("IsReplaced", layer.State("Replaced", wobble).OffsetBy("Offset"));
            }
        );

    /// <summary>A card at its natural size; scale it to show it larger.</summary>
    public static PowerUpCardUI Card(EngineObject parent) => Draw(parent.Area("Card").Sized(Width, Height));

    /// <summary>Fills a row with the slots of the deck.</summary>
    internal static List<DeckSlotUI> Slots(UiRect row) =>
        [
            .. Enumerable
                .Range(0, DeckSize)
                .Select(index =>
                {
                    var slot = row.Well(24).Sized(Width, Height).Named($"Slot {index}");
                    return slot.Owner.Add(new DeckSlotUI { slotIndex = index, card = Card(slot) });
                }),
        ];

    private static PowerUpCardUI Draw(UiRect root)
    {
        var button = root.Area(Moving).Pressable();
        var unlocked = button.Card(Palette.Common).Named("Unlocked");
        var locked = button.Card(Palette.Grey.Darker(0.4f)).Named("Locked");
        var card = new PowerUpCardUI
        {
            button = button,
            animator = root.Add(new Animator { Graph = Motion }),
            unlockedParent = unlocked.Owner,
            background = unlocked,
            icon = unlocked.Icon(null, 156).At(Align.Top, 0, -16),
            progression = unlocked.CardProgressBar(Width - 22).At(Align.Bottom, 0, 22),
            notificationUI = unlocked.ItemBadge(-16, -16),
            lockedParent = locked.Owner,
            lockedBackground = locked,
            lockedIcon = locked.Icon(null, 132).At(Align.Top, 0, -18).With(new ImageEffect()),
            lockedText = locked.Well(14).Across(Align.Bottom, 68, 20, 12).Text("", 28).Wrapped(),
            locked = new LocalizedString { key = LK.UI_Powerup_Locked },
        };
        locked.Icon(Icons.Lock, 56).On(Align.TopRight, -34, -38);
        return root.Add(card);
    }
}
