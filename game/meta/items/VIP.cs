using fennorak.modules.economy;

/// <summary>Stands for the subscription in a reward list. It grants nothing: the store says who is a VIP.</summary>
public class VIP : Item;
