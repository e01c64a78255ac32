namespace Zephlings.Content;

/// <summary>The thirteen runners, in the order of the roster.</summary>
public enum Animal
{
    Bunny,
    Cat,
    Dog,
    Turtle,
    Frog,
    Bear,
    Tiger,
    Raccoon,
    Sheep,
    Pig,
    Monkey,
    Rooster,
    Elephant,
}
