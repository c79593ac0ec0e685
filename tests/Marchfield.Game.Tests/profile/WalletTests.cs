/*
 * Checks how PlayerData grants, holds and takes currencies, singly and as a price in two
 * currencies at once. Each test case has its own TestGame.
 */
namespace Marchfield.Game.Tests;

public sealed class WalletTests : IDisposable
{
    private static readonly RewardType[] Currencies =
        [RewardType.TYPE_MONEY, RewardType.TYPE_MEDAL, RewardType.TYPE_GINGER_BREAD, RewardType.TYPE_EGG, RewardType.TYPE_OakLeaves];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(RewardType.TYPE_MONEY)]
    [InlineData(RewardType.TYPE_MEDAL)]
    [InlineData(RewardType.TYPE_GINGER_BREAD)]
    [InlineData(RewardType.TYPE_EGG)]
    [InlineData(RewardType.TYPE_OakLeaves)]
    public void EachCurrencyChangesAloneAndAHoardStopsAtTheLargest(RewardType currency)
    {
        // The four other holdings are noted first and compared at the end, which would catch a
        // currency that writes to another's field.
        var others = Currencies.Where(each => each != currency).ToDictionary(each => each, PlayerData.Holding);
        PlayerData.Grant(currency, int.MaxValue - 1);
        PlayerData.Grant(currency, 5);
        // A negative price is accepted, yet must not lift a full purse past the top, where plain
        // subtraction would wrap.
        Assert.True(PlayerData.TryPay(currency, -5));
        Assert.Equal(int.MaxValue, PlayerData.Holding(currency));

        // Paying 2^31-4 out of 2^31-1 leaves exactly 3.
        Assert.True(PlayerData.TryPay(currency, int.MaxValue - 3));
        Assert.Equal(3, PlayerData.Holding(currency));
        Assert.Equal(others, others.Keys.ToDictionary(each => each, PlayerData.Holding));
    }

    [Theory]
    [InlineData(100, 10, true, RewardType.TYPE_NONE)]
    [InlineData(99, 10, false, RewardType.TYPE_MONEY)]
    [InlineData(99, 9, false, RewardType.TYPE_MONEY)]
    [InlineData(100, 9, false, RewardType.TYPE_MEDAL)]
    public void APriceInTwoCurrenciesIsTakenWholeOrNotAtAll(int coins, int medals, bool paid, RewardType lacking)
    {
        (PlayerData.Money, PlayerData.Medal) = (coins, medals);
        var answer = PlayerData.TryPay([(RewardType.TYPE_MONEY, 100), (RewardType.TYPE_MEDAL, 10)], out var lack);
        // With 99 coins and 9 medals both fall short, and the currency named first in the price is
        // the one reported.
        Assert.Equal((paid, lacking), (answer, lack));
        Assert.Equal(paid ? (coins - 100, medals - 10) : (coins, medals), (PlayerData.Money, PlayerData.Medal));
    }
}
