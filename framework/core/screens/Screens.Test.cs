namespace fennorak.core;

public static partial class Screens
{
    /// <summary>Builds the surroundings that a screen needs to be tried on its own.</summary>
    public static class Test
    {
        [Flags]
        public enum Setup
        {
            None = 0,
            Camera = 1,
            EventSystem = 2,
            AudioListener = 4,
            Complete = -1,
        }

        public static void CreateTestSetup(Setup setup, params Type[]? components)
        {
            if (setup.HasFlag(Setup.Camera))
                CreateComponent<Camera>();
            if (setup.HasFlag(Setup.EventSystem))
                CreateComponent<EventSystem>();
            if (setup.HasFlag(Setup.AudioListener))
                CreateComponent<AudioListener>();
            foreach (var type in components ?? [])
                CreateComponent(type);
        }

        public static T CreateComponent<T>()
            where T : Component, new() => (T)CreateComponent(typeof(T))!;

        /// <summary>Null when the type is not a component's.</summary>
        public static Component? CreateComponent(Type? type) =>
            type?.IsSubclassOf(typeof(Component)) == true
                ? new SceneObject("Test" + type.Name).Spawn().Add((Component)Activator.CreateInstance(type)!)
                : null;
    }
}
