/*
 * Builds the 3D scene behind the lobby and defines the menu environment that opens on its middle
 * framing. Build puts the fairground and a camera under one root, then gives the controller a list
 * that pairs each framing with a virtual camera. The director and the virtual cameras share
 * CameraChannel, which ties them together.
 */
using Framing = MenuEnvironment.CameraSetup;

namespace Zephlings.Content;

/// <summary>
/// The scene behind the lobby: the fairground, and a camera that glides between three views of the podium.
/// </summary>
internal static class LobbyStage
{
    private const int CameraChannel = 1;
    private const float FieldOfView = 40;

    public static MenuEnvironment Screen =>
        Assets.Define<MenuEnvironment>(
            nameof(MenuEnvironment),
            screen =>
            {
                screen.scene = screen.name;
                screen.camera = Framing.middle;
                screen.envSound = Sounds.LobbyAmbience;
            }
        );

    public static void Build(Scene scene)
    {
        var root = scene.Add("Lobby stage");
        Fairground.Build(root, scene.Lighting);

        var camera = root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = FieldOfView });
        camera.Add(new CameraDirector { Channel = CameraChannel, BlendSeconds = 0.45f });
        // Require looks up the Camera added above, so that one has to be added first.
        camera.Add(new MenuCamera { cam = camera.Require<Camera>() });

        // The first two views aim at x = 0, over the podium. The close-up aims at x = 1.7 instead,
        // which moves the podium away from the middle of the picture.
        root.Add(
            new MenuEnvironmentController
            {
                cameras =
                [
                    View(root, Framing.large, from: new(0, 2.1f, -6.9f), at: new(0, 0.95f, 0)),
                    View(root, Framing.middle, from: new(0, 1.8f, -5.3f), at: new(0, 1.25f, 0)),
                    View(root, Framing.closeUp, from: new(-0.4f, 1.8f, -5.5f), at: new(1.7f, 1.2f, 0)),
                ],
            }
        );
    }

    private static MenuEnvironmentController.CameraSetup View(
        SceneObject root,
        Framing framing,
        Vector3 from,
        Vector3 at
    )
    {
        var view = root.AddChild($"View {framing}", from);
        view.LookAt(at);
        return new()
        {
            setup = framing,
            vcam = view.Add(new VirtualCamera { Channel = CameraChannel, FieldOfView = FieldOfView }),
        };
    }
}
