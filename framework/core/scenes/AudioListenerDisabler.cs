namespace fennorak.core;

/// <summary>Keeps a single audio listener enabled when several loaded scenes each bring one.</summary>
public sealed class AudioListenerDisabler : ComponentUniqueEnabler<AudioListener>;
