namespace fennorak.core;

/// <summary>
/// Hands out the one live copy of each screen template. Ask by the template's exact class: asking by a base class
/// makes a new copy every time.
/// </summary>
public static partial class Screens
{
    private static readonly Dictionary<ScreenHash, ScreenModel> instances = [];
    private static readonly List<ScreenModel> instancesList = [];
    private static ScreenTemplates? database;

    static Screens() =>
        Statics.OnReset(() =>
        {
            instances.Clear();
            instancesList.Clear();
            database = null;
        });

    public static IReadOnlyList<ScreenModel> InstancesReadOnly => instancesList;

    private static IReadOnlyList<ScreenModel> Templates => (database ??= ScreenTemplates.LoadAsset())?.Templates ?? [];

    public static S Get<S>()
        where S : ScreenModel => Get(GetTemplate<S>());

    public static S Get<S>(string templateName)
        where S : ScreenModel => Get(GetTemplate<S>(templateName));

    /// <summary>Without a template this gives a bare screen, which has no content to load.</summary>
    public static S Get<S>(S? template)
        where S : ScreenModel =>
        instances.TryGetValue(new ScreenHash(KeyOf(template), typeof(S)), out var known)
            ? (S)known
            : Instantiate(template);

    public static S? GetTemplate<S>()
        where S : ScreenModel => Templates.OfType<S>().FirstOrDefault();

    public static S? GetTemplate<S>(string key)
        where S : ScreenModel => Templates.OfType<S>().FirstOrDefault(template => template.key == key);

    public static ScreenModel? GetTemplate(string key) => GetTemplate<ScreenModel>(key);

    public static S Instantiate<S>(S? template)
        where S : ScreenModel
    {
        var screen = template is null ? (S)Asset.Create(typeof(S)) : EngineObject.Instantiate(template);
        screen.key = KeyOf(template);
        instances[screen.Hash] = screen;
        RefreshList();
        return screen;
    }

    public static void Release(ScreenModel screenModel)
    {
        // A destroyed screen is released twice, and a successor may have taken its place in between.
        if (instances.GetValueOrDefault(screenModel.Hash) != screenModel)
            return;

        instances.Remove(screenModel.Hash);
        RefreshList();
    }

    /// <summary>Cancels and unloads the screens one after another. They stay registered.</summary>
    public static async Task UnloadAll()
    {
        foreach (var screen in instances.Values)
        {
            if (screen.State != ScreenState.Unloaded)
                await screen.UnloadAsync();
        }
    }

    private static string KeyOf<S>(S? template)
        where S : ScreenModel => template?.key ?? typeof(S).Name;

    private static void RefreshList()
    {
        instancesList.Clear();
        instancesList.AddRange(instances.Values);
    }

    /// <summary>What a live screen is registered under.</summary>
    internal sealed record ScreenHash(string id, Type type)
    {
        public override string ToString() => GetHashCode().ToString();
    }
}
