/// <summary>Spares the player the ads between races, for as long as its balance is above zero.</summary>
public class NoAdsItem : DisplayableItem;
