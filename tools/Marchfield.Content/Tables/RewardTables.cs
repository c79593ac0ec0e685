/*
 * Turns the sections of the rewards file into the tables for sign-in days, the gift card, star
 * awards, daily tasks, exchanges and spending steps. Write pairs each section with a method that
 * builds one element from one row; most of them let Reward.Read resolve a reward cell into type,
 * id and count. Star awards, exchanges and spending steps are numbered by their position in the
 * file, so moving a row there changes its id.
 */
namespace Marchfield.Content.Tables;

/// <summary>What the player earns outside battle.</summary>
internal sealed class RewardTables(Roster roster)
{
    /// <summary>
    /// Each word is both the group's name and the column that Day reads from the sign-in rows, and
    /// its position is the group id. Both groups walk the same rows, so a day needs a reward in
    /// both columns.
    /// </summary>
    private static readonly string[] SignInRounds = ["first", "later"];

    // The exchanges number their goods in an order of their own.
    private static readonly RewardType[] ExchangeTypes =
        [RewardType.TYPE_MONEY, RewardType.TYPE_MEDAL, RewardType.TYPE_TROOP, RewardType.TYPE_GENERAL];

    /// <summary>
    /// "always" has the value -1 and also marks the task as common in Task.
    /// </summary>
    private static readonly Dictionary<string, int> Tiers = new() { ["always"] = -1, ["low"] = 0, ["middle"] = 1, ["high"] = 2 };
    private static readonly Dictionary<string, int> Difficulties = new() { ["easy"] = 0, ["normal"] = 1, ["hard"] = 2 };

    private static readonly Dictionary<string, TaskCondition> Deeds = new()
    {
        ["pay"] = TaskCondition.condition_pay,
        ["win"] = TaskCondition.condition_pass_level,
        ["three_stars"] = TaskCondition.condition_three_star,
        ["kill"] = TaskCondition.condition_kill,
        ["build"] = TaskCondition.condition_build,
        ["command"] = TaskCondition.conditon_main_skill,
        ["watch"] = TaskCondition.condition_watchAd,
        ["visit"] = TaskCondition.condition_gotoFb,
    };

    private readonly TableFile rewards = roster.File("rewards");

    public void Write(ContentOutput output)
    {
        output.Table("dailyReward", "Reward", SignInRounds.Select((round, id) =>
            new DailyRewardGroupDataCells("Group") { groupId = id, groupName = round }
                .ToElement(rewards["sign_in"].Select(row => Day(row, round)))));
        output.Table("giftCard", "Reward", rewards["gift_card"].Select(row => Day(row, "reward")));
        output.Table("starAward", "Reward", rewards["stars"].Select(StarAward));
        output.Table("daily_task", "Task", Row.Index(rewards["tasks"]).Values.Select(Task));
        output.Table("easterExchange", "exchange", rewards["easter"].Select(Exchange));
        output.Table("AnniversaryExchange", "exchange", rewards["anniversary"].Select(Exchange));
        // Both payment tables come from the same "spending" rows and differ just in the cell class
        // that receives the row.
        output.Table("easterPayStep", "pay", PaySteps(row => new EasterPayStepConfigCells(source: row)));
        output.Table("AnniversaryPayStep", "pay", PaySteps(row => new AnniversaryPayRewardConfigCells(source: row)));
    }

    /// <summary>
    /// Days count from 1 in the source and from 0 in the table, so day 1 gets id 0. The column is a
    /// parameter because sign-in rows hold two rewards, one for each round.
    /// </summary>
    private Element Day(Row row, string column)
    {
        var reward = Reward.Read(roster, row, column);
        return new DayRewardDataCells
        {
            id = row.Int("day") - 1,
            name = reward.Name,
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardNum = reward.Count,
            icon = reward.Icon,
            quality = row.Yes("big") ? 2 : 0,
        }.ToElement();
    }

    private Element StarAward(Row row, int id)
    {
        var free = Reward.Read(roster, row, "free");
        var france = Reward.Read(roster, row, "france_pass");
        var allies = Reward.Read(roster, row, "allied_pass");
        // The element has one type and one amount for the pass reward, and just the id has room
        // for both variants. Passes that differ in more than the id could not be written, so they
        // are refused here.
        if ((france.Type, france.Count) != (allies.Type, allies.Count))
        {
            throw row.Fault("allied_pass", "both passes must give the same kind and amount");
        }

        // With ids 5 for free, 12 for the French pass and 14 for the allied one, the id cell reads
        // "5,12;14". It becomes "0,0" when both rewards are currency; testing the French pass
        // covers the allied one, whose type is the same by now.
        return new StarAwardItemDataCells
        {
            id = id,
            starLimit = row.Int("stars"),
            name = new[] { free.Name, france.Name },
            rewardType = new[] { free.Type, france.Type },
            rewardId = free.IsCurrency && france.IsCurrency ? "0,0" : $"{free.Id},{france.Id};{allies.Id}",
            rewardNum = new[] { free.Count, france.Count },
        }.ToElement();
    }

    private Element Task(Row row, int index)
    {
        var deeds = row.Choices("deeds", Deeds);
        var reward = Reward.Read(roster, row, "reward");
        // A building task targets the leaves below its types, while other deeds keep the ids of
        // the types as listed. The reward reaches the table just as money or medals; with another
        // type both cells are 0. Without a difficulty the cell is -1.
        return new DailyTaskConfigCells
        {
            id = row.Id,
            des = roster.Words(row, $"task.{row.Key}").With(row.Int("count")),
            isCommon = row["tier"] == "always",
            quality = row.Choice("tier", Tiers),
            condition = deeds,
            target = deeds.Contains(TaskCondition.condition_build)
                ? roster.Types.Leaves(row, "types")
                : row.Choices("types", roster.Types.Rows).Select(type => type.Id),
            targetNum = row.Int("count"),
            diff = row.Has("difficulty") ? row.Choice("difficulty", Difficulties) : -1,
            rewardMoney = reward.Type == RewardType.TYPE_MONEY ? reward.Count : 0,
            rewardMedal = reward.Type == RewardType.TYPE_MEDAL ? reward.Count : 0,
            sort = index,
        }.ToElement();
    }

    private Element Exchange(Row row, int id)
    {
        var reward = Reward.Read(roster, row, "reward");
        // The type is the position in ExchangeTypes, so medals give 1, and a reward type outside
        // that list gives -1. Stock is -1 when the row names none.
        return new ExChangeConfigCells
        {
            id = id,
            type = ExchangeTypes.IndexOf(reward.Type),
            itemId = reward.Id,
            count = reward.Count,
            country = reward.Country,
            stock = row.Int("stock", -1),
            expendCount = row.Int("price"),
            qulity = row.Int("quality"),
        }.ToElement();
    }

    /// <summary>
    /// The caller's function builds the cells from the row, and the id is set afterwards from the
    /// row's position, starting at 0.
    /// </summary>
    private IEnumerable<Element> PaySteps(Func<Row, PayStepConfigCells> cells) => rewards["spending"].Select((row, id) =>
    {
        var step = cells(row);
        step.id = id;
        return step.ToElement();
    });
}
