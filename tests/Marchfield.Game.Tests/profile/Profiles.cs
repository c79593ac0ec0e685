namespace Marchfield.Game.Tests;

/// <summary>Profiles to test with.</summary>
internal static class Profiles
{
    public const game_DiffcultMode Hard = game_DiffcultMode.game_DiffcultMode_hard;

    /// <summary>Turns the new profile into a veteran's, with something in every kind of record, and saves it.</summary>
    public static void MakeVeteran()
    {
        PlayerData.mIsTeachGeneralView = true;
        PlayerData.Money = 123456;
        PlayerData.setOpenLevel(CampType.France, 5);
        PlayerData.m_curOpenedCountry[1] = true;
        PlayerData.getStarNum(CampType.France)![13][2] = 0b101;
        PlayerData.addOpenMode(CampType.Other, 3);

        Global.addItemByData(RewardType.TYPE_TROOP, "104|105-108", 1);
        var troop = PlayerData.getTroopData(0)!;
        troop.setLevel(9);
        troop.addExtraSkillId(1, 1027);
        troop.setIsNeedRecuit(true);
        troop.addTroopKilledNum(2);

        PlayerData.addGeneral(PlayerData.CustomGeneralId);
        var general = (CustomGeneral)PlayerData.getGeneralById(PlayerData.CustomGeneralId)!;
        general.setGeneralName("诸葛亮");
        general.mIconIdx = 3;
        general.setMainSkill(general.Config.mMianSkillIdx![2]);
        general.setSkillLevel(0, 2);

        PlayerData.addScienceByCountry(1, CountryType.Neutrality);
        PlayerData.addScienceByCountry(114, CountryType.France);
        PlayerData.addUsedTroop(0, 0);
        PlayerData.addUsedGeneral(0, CountryType.France, 4, Hard);
        PlayerData.m_dailyTaskData[0].m_curVal = 7;
        PlayerData.addReceivedInviteReward(3);
        PlayerData.setCurSpecilOfferGift(54);
        PlayerData.saveToFile();
    }

    /// <summary>Bytes written field by field, without the game's own writer.</summary>
    public static byte[] Bytes(params object[] fields)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var field in fields)
        {
            typeof(BinaryWriter).GetMethod(nameof(writer.Write), [field.GetType()])!.Invoke(writer, [field]);
        }

        return stream.ToArray();
    }

    /// <summary>A file of the oldest form: the base block alone, with progress by country and one troop.</summary>
    public static byte[] Oldest(string signInDate = "01/02/2020 03:04:05", int generalId = 0, int skillSlots = 5) => Bytes(
        "0.9",
        Bytes(4, 3, 2, 0, 0), // Open levels.
        Bytes(2, 1, 3, 2, 1, 2), // Won difficulties: France [3], Prussia [1, 2].
        Bytes(2, (byte)0, 1, 7, 7, 7, (byte)1, 1, 1, 0, 1), // Stars.
        Bytes(1, 0, "Old Guard", (byte)0, 104, Global.m_medalIdList[0], 0, 0, 0, 6, 900), // A troop…
        Bytes(3, 10104, 104, 5, 0.5f, 2, 1024, 1026, 105, 105, 2, 1f, 20108, 108, 7, 444, 1f, 5, 1034, -1, -1, -1, -1), // …its states…
        Bytes(1, (byte)1, 12), // …and its kills.
        Bytes(1, 0, (byte)1, 0, (byte)0), // The troop is in Prussia's first level.
        Bytes(1, generalId, 2, skillSlots, Bytes([.. Enumerable.Repeat<object>(-1, skillSlots)]), 5, 1, 0, 0, 0, 0),
        Bytes(1, 0, (byte)0, 0, (byte)0), // The general is in France's.
        Bytes(777, 88, 0, true, 5, true, false, false, false, true, true, true, false, false), // Purse, open countries, tutorials.
        Bytes(0, 0, 1, (byte)0, 1, 101), // Research.
        Bytes(499, 1L | (1L << 35), 1, 9, true, signInDate, 0, false, 1, 0, 1, false, false, false, true));
}
