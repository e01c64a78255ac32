namespace fennorak.modules.ingamedebug;

/// <summary>The developers' panel, filled by any code through static builders. When it is off, they do nothing.</summary>
public class DebugUI : Service<DebugUISettings>
{
    public const string DEBUG_CANVAS = "DebugCanvas";
    public const string DEBUG_SLIDER = "DebugSlider";
    public const string DEBUG_TOGGLE = "DebugToggle";
    public const string DEBUG_LABEL = "DebugLabel";
    public const string DEBUG_ENUM_POPUP = "DebugEnumPopup";
    public const string DEBUG_BUTTON = "DebugButton";
    public const string DEBUG_REGION = "DebugRegion";
    public const string DEBUG_ROW = "DebugRow";

    private const int FingersToToggle = 4;

    private static DebugUI? _instance;

    private DebugCanvas debugCanvas = null!;
    private DebugSlider sliderTemplate = null!;
    private DebugToggle toggleTemplate = null!;
    private DebugEnumPopup enumPopupTemplate = null!;
    private DebugButton debugButtonTemplate = null!;
    private DebugLabel labelTemplate = null!;
    private DebugRegion regionTemplate = null!;
    private DebugRow rowTemplate = null!;
    private bool cursorlockMode;
    private bool cursorVisible = true;

    static DebugUI() => Statics.OnReset(() => _instance = null);

    public static DebugUI Instance => _instance ??= Services.Get<DebugUI>();

    private static bool IsOn => Instance.settings.IsDebugEnabled;

    public static DebugContainer? Region(string label, DebugContainer? parent = null) =>
        Build(Instance.regionTemplate, parent, region => region.Label = label);

    public static DebugContainer? Row(DebugContainer? parent = null) => Build(Instance.rowTemplate, parent);

    public static void Label(string label, DebugContainer? parent = null) =>
        Build(Instance.labelTemplate, parent, widget => widget.Text = label);

    public static void Button(string label, Action? onClick, DebugContainer? parent = null) =>
        Build(Instance.debugButtonTemplate, parent, widget => widget.Init(label, onClick));

    public static void ToggleField(
        string label,
        Func<bool>? getter,
        Action<bool>? setter,
        DebugContainer? parent = null
    ) => Build(Instance.toggleTemplate, parent, widget => widget.Init(label, getter, setter));

    public static void SliderField(
        string label,
        Func<float>? getter,
        Action<float>? setter,
        float min,
        float max,
        DebugContainer? parent = null
    ) => Build(Instance.sliderTemplate, parent, widget => widget.Init(label, getter, setter, min, max));

    public static void EnumField<E>(string label, Func<E> getter, Action<E> setter, DebugContainer? parent = null)
        where E : struct, Enum =>
        Build(Instance.enumPopupTemplate, parent, widget => widget.Init(label, getter, setter));

    /// <summary>Removes every widget. Only call it while the panel exists.</summary>
    public static void Clear() => Instance.debugCanvas.Clear();

    public static void Close()
    {
        if (!IsOn)
            return;

        Instance.debugCanvas.Owner.SetActive(false);
        (Input.CursorLocked, Input.CursorVisible) = (Instance.cursorlockMode, Instance.cursorVisible);
    }

    protected override Task DoInit()
    {
        _instance = this;
        if (!IsOn)
            return Task.CompletedTask;

        sliderTemplate = Load<DebugSlider>(DEBUG_SLIDER);
        toggleTemplate = Load<DebugToggle>(DEBUG_TOGGLE);
        labelTemplate = Load<DebugLabel>(DEBUG_LABEL);
        enumPopupTemplate = Load<DebugEnumPopup>(DEBUG_ENUM_POPUP);
        debugButtonTemplate = Load<DebugButton>(DEBUG_BUTTON);
        regionTemplate = Load<DebugRegion>(DEBUG_REGION);
        rowTemplate = Load<DebugRow>(DEBUG_ROW);
        debugCanvas = EngineObject.Instantiate(Load<DebugCanvas>(DEBUG_CANVAS), agent.Owner);
        debugCanvas.Owner.SetActive(false);

        agent.Owner.name = "[FENNORAK][DEBUG UI]";
        agent.Owner.HideFlags = HideFlags.DontSave;
        agent.onUpdate += CheckInput;
        return Task.CompletedTask;
    }

    private static E Load<E>(string resource)
        where E : DebugElement =>
        Assets.Load<SceneObject>(resource)?.Get<E>()
        ?? throw new InvalidOperationException($"The debug panel's template \"{resource}\" is missing.");

    private static E? Build<E>(E template, DebugContainer? parent, Action<E>? setUp = null)
        where E : DebugElement
    {
        if (!IsOn)
            return null;

        var element = EngineObject.Instantiate(template);
        setUp?.Invoke(element);
        (parent.Exists() ? parent : Instance.debugCanvas).AddElement(element);
        return element;
    }

    private static bool IsFourFingerTap()
    {
        if (Input.Events.Count == 0)
            return false;

        var lifted = Input.Events.Count(input => input is { Kind: InputEventKind.PointerUp, PointerId: >= 0 });
        return lifted > 0 && Input.TouchCount + lifted >= FingersToToggle;
    }

    private void CheckInput()
    {
        if (!Input.KeyDown(Key.F2) && !Input.KeyDown(Key.F6) && !Input.KeyDown(Key.Minus) && !IsFourFingerTap())
            return;

        if (debugCanvas.Owner.ActiveInHierarchy)
            Close();
        else
            Open();
    }

    private void Open()
    {
        debugCanvas.Owner.SetActive(true);
        (cursorlockMode, cursorVisible) = (Input.CursorLocked, Input.CursorVisible);
        (Input.CursorLocked, Input.CursorVisible) = (false, true);
    }
}
