namespace Marchfield.Content.Missions;

/// <summary>An amount of the resources that battles are fought with. The game's files call timber oil, and iron steel.</summary>
public readonly record struct Treasury(int Money, int Timber, int Iron)
{
    public static Treasury Read(MissionLine? line) =>
        new(line?.IntegerOption("money") ?? 0, line?.IntegerOption("timber") ?? 0, line?.IntegerOption("iron") ?? 0);

    public bool Covers(Treasury price) => Money >= price.Money && Timber >= price.Timber && Iron >= price.Iron;
}
