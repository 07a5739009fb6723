namespace MarvoZindo.Service;

/// <summary>Ready-made points of progress, for tests and tools. Each includes those before it.</summary>
public enum SeedStage
{
    Fresh,
    Boat,
    Map,
    Island,
    Cave,
    Social,
}
