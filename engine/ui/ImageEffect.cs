namespace Zephlings.Engine;

/// <summary>While enabled, drains the colour from the image on its rectangle.</summary>
public sealed class ImageEffect : Component;
