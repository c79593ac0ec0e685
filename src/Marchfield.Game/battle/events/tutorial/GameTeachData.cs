namespace Marchfield.Game;

/// <summary>A mission's tutorial, on the board's object. Only scenarios carry one; a continued battle is past it.</summary>
public sealed class GameTeachData : Component
{
    public List<TeachData> mTeachData = [];

    public void readFromFile(BinaryReader reader) => mTeachData = [.. reader.ReadArray(() => TeachData.Read(reader))];

    public void writeToFile(BinaryWriter writer) => writer.WriteArray(mTeachData, step => step.Write(writer));
}
