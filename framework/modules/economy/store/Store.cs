namespace fennorak.modules.economy;

/// <summary>The base of a game's store asset.</summary>
public class Store : ScriptableModel;
