/*
 * Guards the saved form of a unit, from a whole continued battle down to single bytes. The first
 * test compares a summary of the field before and after reloading. The others write one record
 * into memory through BytesOf, inspect or damage it, and read it back through ReaderOf, so byte
 * offsets here must follow writeToStream.
 */
namespace Marchfield.Game.Tests;

public sealed class UnitRecordTests
{
    [Fact]
    public void AContinuedBattleKeepsLayersRanksGeneralsCountersAndConstructions()
    {
        using var field = Skirmish.Start("town 2,2; line 2,2 as=a rank=3 general=ney level=2; engineer 2,4 as=builder", "mine 8,2");
        field["a"].setHp(50);
        field.Build("builder", "coastal_battery", 3, 4);
        field.EndTurn();
        var before = Describe(field);

        // Levelling is passed along so that the continued battle uses the same even tables as the
        // one that was saved.
        field.Continue(Skirmish.LevelTheTables);

        Assert.Equal(before, Describe(field));
        // Builder and site must share one build record after loading, not two equal copies.
        Assert.Same(field["builder"].mBuildData, field[3, 4].TopPiece!.mBuildData);
        Assert.NotNull(field["builder"].Node.Find("buildingWaitFlag(Clone)"));
        Assert.NotNull(field["builder"].MoveFlag);
        Assert.NotNull(field[8, 2].MinePiece);

        // Looks the units up by name on each call, so the second summary describes the reloaded
        // pieces; the boxed tuples compare by value.
        static object Describe(HeadlessBattle field) =>
            (field["a"].Ground.Live()?.PiecesIdx, field["a"].Rank, field["a"].GeneralIdx, field["a"].GeneralLevel, field.Money(),
                field.Board.CurPlayerUnitNum, field.Board.CurEnemyNum, PieceManager.Current.getPiecesCount());
    }

    [Fact]
    public void TheRecordHasItsFixedLayout_AndTheOlderFormatIsStillRead()
    {
        using var field = Skirmish.Start("line 2,2 as=a; line 4,2 as=b");
        var (a, b) = (field["a"], field["b"]);
        (a.AIName, a.GUID, a.mDieNum) = (null, 7000, 1);
        a.setHp(42.5f);
        var record = BytesOf(a.writeToStream);
        // The first number packs two values: one death times 10,000,000 plus the id 7000. The
        // health is a float at byte 43.
        Assert.Equal((136, 10_007_000, 42.5f), (record.Length, BitConverter.ToInt32(record), BitConverter.ToSingle(record, 43)));

        // The older form starts with a bare 4-byte id in place of the first 16 bytes. It carries
        // no deaths, and reading id 7500 moves the next free one to 7501.
        b.readFromBuffer(ReaderOf([.. BitConverter.GetBytes(7500), .. record[16..]]));
        Assert.Equal((7500, 0, 42.5f, "", 7501), (b.m_guid, b.mDieNum, b.getCurHp(), b.AIName, PiecesLogic.NextId()));
    }

    /// <summary>
    /// Offsets from 8 on lie inside the record, behind the count and the type number. At 8 + 43,
    /// the health, the bits of -1 read as a float are not a number.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, int.MaxValue)]
    [InlineData(4, 98765)]
    [InlineData(8 + 17, 98765)]
    [InlineData(8 + 43, -1)]
    [InlineData(8 + 122, 98765)]
    public void ABadCountTypeGeneralNumberOrTileIsRejected(int offset, int value)
    {
        using var field = Skirmish.Start("line 2,2 as=a");
        var a = field["a"];
        a.AIName = "";
        byte[] block = [.. BitConverter.GetBytes(1), .. BitConverter.GetBytes(a.PiecesIdx), .. BytesOf(a.writeToStream), 0, 0, 0, 0];
        BitConverter.TryWriteBytes(block.AsSpan(offset), value);

        Assert.Throws<InvalidDataException>(() => PieceManager.loadFromBuffer(ReaderOf(block)));
    }

    private static BinaryReader ReaderOf(byte[] bytes) => new(new MemoryStream(bytes));

    private static byte[] BytesOf(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
