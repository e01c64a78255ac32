/*
 * Lays out the page about one runner: three stats, the special ability, the outfits and the
 * buttons to upgrade or select. Build makes the panel from top to bottom and gives its parts to a
 * CharacterStatsController, and then the Add methods fill in the ability and attach two helpers.
 * Whereabouts replaces the buttons while the runner is locked, and SkinNote answers taps on locked
 * outfits. Both helpers sit on parents of what they show and hide, so they go on running while it
 * is hidden.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>One runner's stats, ability and outfits, on a panel beside the podium.</summary>
internal static class RunnerStatsView
{
    public static CharacterStatsScreen Screen =>
        Assets.Define<CharacterStatsScreen>(
            nameof(CharacterStatsScreen),
            screen =>
            {
                screen.scene = screen.name;
                screen.testCharacter = Roster.Of(Animal.Bunny);
            }
        );

    private static UiRect Outfit =>
        Kit.Template(
            "Outfit button",
            root =>
            {
                // Three cards lie in the same place on one button, for an outfit that is owned,
                // worn or locked. Each has its own head, so the picture has to be set on whichever
                // card is to be seen.
                var button = root.Sized(176, 176).Pressable();
                var owned = button.Card(Palette.Blue);
                var worn = button.Card(Palette.Yellow);
                var locked = button.Card(Palette.Grey);
                var skin = root.Add(
                    new SkinButton
                    {
                        button = button,
                        unlocked = owned.Owner,
                        skinUnlocked = Head(owned),
                        selected = worn.Owner,
                        skinSelected = Head(worn),
                        locked = locked.Owner,
                        skinLocked = Head(locked).With(new ImageEffect()),
                    }
                );
                // Goes on the button's own object, where the click arrives. It reads the locked
                // card's active state to decide whether to answer, then looks up through the
                // parents for the SkinNote on the panel.
                button.Owner.Add(new LockedSkinTap { skin = skin });
                worn.Icon(Icons.Check, 64).On(Align.BottomRight, -22, 26);
                locked.Icon(Icons.Lock, 60).On(Align.BottomRight, -22, 28);

                static Image Head(Image card) => card.Icon(null, 152).At(Align.Center, 0, 4);
            }
        );

    public static void Build(Scene scene)
    {
        // With no character on the screen the flourish is given null for its progress, so it has
        // to cope with that.
        var screen = scene.Screen("Runner stats", SortOrders.Screen);
        // The runner stands on the podium, so only the words and a ring of light round its feet go over it.
        screen
            .Area("Podium")
            .Sized(600, 600)
            .At(Align.Left, 226, -300)
            .LevelUpFlourish(
                () =>
                    Screens.Get<CharacterStatsScreen>().Character is { } runner
                        ? ProfileService.Profile[runner].Progress
                        : null,
                600,
                100
            );
        var header = screen.Header(LK.UI_Stats);
        // 900 less 40 on either side leaves 820, which the stat rows, the note on a locked runner
        // and the buttons (440 + 24 + 356) fill exactly.
        var panel = screen.Sheet(900, new Insets(40, 34)).At(Align.Right, -Kit.Margin, -60).Sliding(240, 0);
        var stats = panel.Column(10).FittedHeight();
        var ability = panel.Well().Sized(0, 208);
        // Four outfits of 176 with gaps of 28 take 788 of the 820; a fifth would bring it to 992.
        var outfits = panel.Row(28).FittedHeight();
        var actions = panel.Row(24).FittedHeight();
        var controller = screen.Add(
            new CharacterStatsController
            {
                backButton = header.Back,
                homeButton = header.Home,
                speedStat = Stat(stats, LK.UI_Speed, Icons.Speed, Palette.Red),
                attackStat = Stat(stats, LK.UI_Handling, Icons.Handling, Palette.Yellow),
                defenseStat = Stat(stats, LK.UI_Defense, Icons.Shield, Palette.Blue),
                skinButtonsParent = outfits,
                skinButtonTemplate = Outfit.Require<SkinButton>(),
                upgradeButton = actions.LevelUpButton(440),
                selectButton = actions.Button(LK.UI_Select, Palette.Yellow, 54).Sized(356, 140),
                upgradeSound = Sounds.Upgrade,
            }
        );
        // Needs the finished controller, whose ability fields it sets. It also comes before
        // AddSkinNote, because both put children into the same well and the note has to lie over
        // the ability.
        AddAbility(ability, controller);
        AddWhereabouts(actions);
        AddSkinNote(panel, ability);
    }

    /// <summary>A note that covers the ability, just above the outfits, when one not yet owned is tapped.</summary>
    private static void AddSkinNote(Image panel, Image ability)
    {
        // The whole well and nothing but it, so that the note's words never lie across the ability's or the outfits.
        var note = ability.Area("Outfit note").Floating().Stretched();
        note.Patch(Palette.Outline, 24);
        // On the panel and not on the note, for two reasons: the outfit buttons find it among
        // their parents, and its timer must run on to hide the note again.
        panel.Owner.Add(
            new SkinNote
            {
                note = note,
                text = note.Text("", 34).Wrapped().Stretched(24, 8, 24, 8),
                outfitKey = GameTexts.UI_Outfit_Where,
                runnerKey = GameTexts.UI_Outfit_Runner_First,
            }
        );
    }

    /// <summary>Takes the place of the buttons, which a runner not yet found does not have.</summary>
    private static void AddWhereabouts(UiRect actions)
    {
        // Starts hidden and is as wide as the whole row, since it stands there in place of both
        // buttons.
        var well = actions.Well(24).Sized(820, 140).Named("Whereabouts").Hidden();
        well.Icon(Icons.Lock, 84).At(Align.Left, 28);
        // No tag is given, so it follows the runner of the stats page. It sits on the row because
        // it switches the well on and off, which it could not do from inside a hidden well.
        actions.Add(
            new Whereabouts
            {
                text = well.Text("", 40).Wrapped().Stretched(130, 10, 24, 10),
                whileLocked = well.Owner,
                onTheRoadKey = GameTexts.UI_Runner_Locked_Road,
                readyKey = GameTexts.UI_Runner_Locked_Ready,
                inCratesKey = GameTexts.UI_Runner_Locked_Crates,
            }
        );
    }

    private static StatUI Stat(UiRect column, string key, Sprite icon, Color color)
    {
        const int Notches = 10;
        const float Length = 480;
        // The label ends at 90 + 232 = 322, and the track, 490 wide at the right, begins at 330.
        var row = column.Area(key).Sized(820, 72);
        row.Icon(icon, 72).At(Align.Left);
        row.Label(key, 38).Aligned(Align.Left).Sized(232, 56).At(Align.Left, 90);

        // The plate is 10 longer than the bar, and the inset of 5 on each side takes that off
        // again, leaving exactly Length for the bars and notches to share.
        var track = row.Plate(Palette.Well, 16).Sized(Length + 10, 48).At(Align.Right).Area("Track").Stretched(5);
        // The green bar is made first and so lies under the other, showing only where it reaches
        // further.
        var stat = new StatUI
        {
            statUpgrade = track.Picture(Shapes.Bar(Palette.Green)),
            statProgression = track.Picture(Shapes.Bar(color)),
        };
        // Ten parts need nine lines, so the ends are left out: they stand at 48, 96 and so on up
        // to 432.
        for (var i = 1; i < Notches; i++)
            track.Picture(null).Tinted(Palette.Outline).Sized(4, 40).On(Align.Left, Length * i / Notches);
        return row.Add(stat);
    }

    private static void AddAbility(Image well, CharacterStatsController controller)
    {
        // Only the rays and the heading change with the state. The icon, name and description hang
        // on the well itself, and so stay for a locked ability too.
        var unlocked = well.Area("Unlocked");
        unlocked.Rays(Palette.Yellow, 200).On(Align.Left, 100);
        Heading(unlocked).Label(LK.UI_Special_Ability, 28).Tinted(Palette.Green).Aligned(Align.Left);

        controller.abilityIcon = well.Disc(Palette.Purple, 148)
            .On(Align.Left, 100)
            .Icon(null, 108)
            .At(Align.Center, 0, 5);
        // The texts stand in bands down the well's 208: the heading from 14 to 52, the name from
        // 52 to 102 and the description from 108 to 200.
        controller.abilityName = well.Text("", 42)
            .Tinted(Palette.Yellow)
            .Aligned(Align.Left)
            .Stretched(200, 52, 20, 106);
        controller.abilityDesc = well.Text("", 30).Wrapped().Aligned(Align.TopLeft).Stretched(200, 108, 20, 8);

        var locked = well.Area("Locked");
        // Made after the disc so as to lie over it, with its middle on the disc's lower right rim.
        locked.Icon(Icons.Lock, 72).On(Align.Left, 152, -54);
        Heading(locked).Label(GameTexts.UI_Ability_Locked, 28).Tinted(Palette.Pale).Aligned(Align.Left);
        (controller.unlockedAbility, controller.lockedAbility) = (unlocked, locked);

        static UiRect Heading(UiRect state) => state.Area("Heading").Stretched(200, 14, 20, 156);
    }
}
