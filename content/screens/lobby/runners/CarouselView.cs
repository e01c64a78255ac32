/*
 * Builds the scene in which the player turns through the runners and picks one. Build sets up the
 * line of runners and a CharacterSelectController first, because the helpers after it fill in the
 * rest of that controller's fields: controls, zones and buttons. Gestures reach the controller
 * through the shared assets of CarouselControls, which the zones on the canvas are given as well.
 * Runner and NameTag are the templates for a runner and the tag that goes with it.
 */
using fennorak.modules.controls;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>The runners lined up on the track, of whom the one in the middle steps up on to the podium.</summary>
internal static class CarouselView
{
    /// <summary>
    /// Scales the whole line, so a position meant for a runner inside it has to be divided by this
    /// first.
    /// </summary>
    private const float RunnerScale = 1.2f;

    public static CharacterSelect Screen =>
        Assets.Define<CharacterSelect>(nameof(CharacterSelect), screen => screen.scene = screen.name);

    private static SceneObject Runner =>
        Assets.Template(
            "Carousel runner",
            runner =>
            {
                runner.Add(
                    new CarouselCharacterBehaviour
                    {
                        lobbyAnimator = RunnerAnimators.Menu,
                        selectedSound = Sounds.Select,
                        upgradedSound = Sounds.LevelUp,
                    }
                );
                // Lifted a little off the ground, so that the shadow does not lie in the same
                // plane as what is under it.
                runner.AddChild("Shadow", new(0, 0.02f, 0)).Add(new BlobShadow { Radius = 0.55f });
            }
        );

    private static UiRect NameTag =>
        Kit.Template(
            "Carousel name tag",
            tag =>
            {
                // The hover pivot lies inside the shown one, so hiding the outer hides the plate
                // and all its texts with it. The components sit on the tag itself, outside both,
                // and so are not switched off with them.
                var shown = tag.Sized(240, 104).Area("Shown");
                var hovered = shown.Area("Hovered");
                var plate = hovered.Plate(Palette.Panel).Stretched(-6);
                var label = tag.Add(
                    new CarouselCharacterUI
                    {
                        showPivot = shown,
                        hoverPivot = hovered,
                        characterName = plate.Text("", 38).Across(Align.Top, 44, -10, 14),
                        progressBar = plate.CardProgressBar(220).At(Align.Bottom, 0, 14),
                        notFound = plate.Text("", 28).Tinted(Palette.Pale).Across(Align.Bottom, 44, 14, 12),
                        notification = plate.ItemBadge(),
                    }
                );
                // Where to find the runner, rather than only that it is not found.
                tag.Add(
                    new Whereabouts
                    {
                        tag = label,
                        text = label.notFound,
                        onTheRoadKey = GameTexts.UI_NotFound_Road,
                        readyKey = GameTexts.UI_NotFound_Ready,
                        inCratesKey = GameTexts.UI_NotFound_Crates,
                    }
                );
            }
        );

    public static void Build(Scene scene)
    {
        var root = scene.Add("Carousel");

        // Turned to face the camera, which also makes the line run from left to right.
        var line = root.AddChild("Runners", new(0, 0.02f, Fairground.TrackDepth));
        (line.LocalEulerAngles, line.LocalScale) = (new Vector3(0, 180, 0), new Vector3(RunnerScale));
        // An offset in the line's own space, which is turned, scaled and 0.02 off the ground. Its
        // height comes out as 0.34 / 1.2 * 1.2 + 0.02 = 0.36, the top of the podium. The half turn
        // makes its depth count backwards, so a runner moved by it leaves the track at TrackDepth
        // and ends at depth 0. A change to the line's height or scale has to be matched here.
        var podium = new Vector3(0, FairProps.PodiumHeight - 0.02f, Fairground.TrackDepth) / RunnerScale;

        var tags = root.Screen("Name tags", SortOrders.Carousel);
        var carousel = root.Add(
            new CharacterSelectController
            {
                carouselCharacterTemplate = Runner.Require<CarouselCharacterBehaviour>(),
                charactersParent = line,
                characterUITemplate = NameTag.Require<CarouselCharacterUI>(),
                charactersUIParent = tags.Area("Tags"),
                uiWorldHeight = -0.55f,
                hoveredUIWorldHeight = -0.68f,
                hoveredUIScale = 1.3f,
                hoveredOffset = root.AddChild("Podium", podium),
                hoveredEase = Ease.InOutSine,
                hoveredStick = 0.1f,
                horizontalSpacing = 2.15f,
                dragSensivity = 7,
                snapThreshold = 0.005f,
                snapTime = 0.16f,
                friction = 0.92f,
                scrollSound = Sounds.Scroll,
            }
        );
        // The spin zone goes on the canvas of the name tags and the turning zones on that of the
        // buttons, which has a sort order of its own.
        AddSpinZone(tags, carousel);

        var screen = root.Screen("Buttons", SortOrders.Screen);
        carousel.uiCanvas = screen.Require<Canvas>();
        AddTurningZones(screen, carousel);
        AddButtons(screen, carousel);
    }

    private static void AddSpinZone(UiRect canvas, CharacterSelectController carousel)
    {
        // A point without size, from which the zone is measured: it starts 220 below and, being
        // 800 high, ends 580 above.
        var feet = canvas.Area("Spin").Sized(0, 0);
        feet.TapZone(CarouselControls.PodiumTap)
            .Sized(520, 800)
            .At(Align.Bottom, 0, -220)
            .With(new DragZone { control = CarouselControls.PodiumDrag });
        // Nothing but the two controls joins this to the zone above, so both have to be given the
        // same pair.
        feet.Add(
            new CharacterMenuRotation
            {
                controller = carousel,
                parent = canvas,
                rotationTap = CarouselControls.PodiumTap,
                rotationDrag = CarouselControls.PodiumDrag,
                rotationSensivity = 540,
                rotationStopThreshold = 0.002f,
                resetRotationTriggerDuration = 2,
                resetRotationDuration = 0.3f,
            }
        );
    }

    private static void AddTurningZones(UiRect screen, CharacterSelectController carousel)
    {
        (carousel.control, carousel.tap) = (CarouselControls.Drag, CarouselControls.Press);
        (carousel.left, carousel.middle, carousel.right) = (
            CarouselControls.Left,
            CarouselControls.Middle,
            CarouselControls.Right
        );

        // The whole area takes the drags and presses of the carousel, and three zones inside it
        // take the taps. Side by side they measure 760 + 400 + 760 = 1920, so they fill a picture
        // of that width with no gap or overlap. Changing one width means changing its neighbours.
        var zones = screen
            .Area("Zones")
            .With(new DragZone { control = carousel.control })
            .With(new TapZone { control = carousel.tap });
        // Nothing is drawn, but a clear target still gives the pointer something to hit. The
        // controller gets it too, as its raycaster.
        carousel.controlsRaycaster = zones.With(new ControlRaycastTarget { Color = Color.Clear });
        var left = Zone(zones, "Left", carousel.left, Key.Left).Sized(760, 1080).At(Align.Left);
        var right = Zone(zones, "Right", carousel.right, Key.Right).Sized(760, 1080).At(Align.Right);
        Zone(zones, "Middle", carousel.middle, Key.Enter).Sized(400, 1080);
        // A scroll whose X and Y add up to more than zero taps the left zone, and any other the
        // right one. With X at 0, a Y of 1 turns left and a Y of -1 turns right.
        zones.Add(new WheelTaps { up = left, down = right });

        // The arrows are children of the zones and stand 90 in from their inner edges, which puts
        // them 290 to either side of the middle. Both use the same icon, so the left one is turned
        // half round and its nudge of 3 is reversed.
        left.Disc(Palette.Blue, 112)
            .On(Align.Right, -90, -280)
            .Icon(Icons.Next, 64)
            .At(Align.Center, -3, 4)
            .Tilted(180);
        right.Disc(Palette.Blue, 112).On(Align.Left, 90, -280).Icon(Icons.Next, 64).At(Align.Center, 3, 4);
    }

    /// <summary>Takes taps for itself and passes drags on to the whole area.</summary>
    private static TapZone Zone(UiRect zones, string name, TapControl control, Key key) =>
        zones
            .Area(name)
            .With(new ControlRaycastTarget { Color = Color.Clear, propagateToParent = true })
            .With(new TapKey { tapControl = control, key = key })
            .Add(new TapZone { control = control });

    /// <summary>
    /// Runs last, and completes the controller with the header's buttons, the count, the three
    /// actions and their badges.
    /// </summary>
    private static void AddButtons(UiRect screen, CharacterSelectController carousel)
    {
        var header = screen.Header(LK.UI_Characters);
        (carousel.back, carousel.home, carousel.count) = (header.Back, header.Home, header.Count());

        // Three buttons of 380 with two gaps of 32 take 1204 across.
        var buttons = screen.Row(32).Across(Align.Bottom, 116, Kit.Margin);
        carousel.stats = buttons.Button(LK.UI_Stats, Palette.Blue).Sized(380, 116);
        carousel.upgrade = buttons.Button(LK.UI_Upgrade, Palette.Green).Sized(380, 116);
        carousel.select = buttons.Button(LK.UI_Select, Palette.Yellow).Sized(380, 116);
        (carousel.notificationUIStats, carousel.notificationUIUpgrade) = (
            carousel.stats.ItemBadge(),
            carousel.upgrade.ItemBadge(saysNew: false)
        );
    }
}
