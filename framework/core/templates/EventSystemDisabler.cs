namespace fennorak.core;

/// <summary>Keeps one event system enabled when several loaded scenes each bring their own.</summary>
public class EventSystemDisabler : ComponentUniqueEnabler<EventSystem>;
