using System.Reflection;
using Marchfield.Desktop;

namespace Marchfield.Game.Tests;

public sealed class InstantiationsTests
{
    [Fact]
    public void FindsTheValueTypeInstantiationsBehindBranchesSwitchesAndWideConstants()
    {
        var found = Instantiations.CalledBy([typeof(InstantiationsTests).GetMethod(nameof(Caller), BindingFlags.NonPublic | BindingFlags.Static)!]).ToList();

        // An operand misread before any of them would lose the calls after it.
        Assert.Contains(found, method => method.DeclaringType == typeof(Dictionary<int, Vector2>) && method.Name == "set_Item");
        Assert.Contains(found, method => method.DeclaringType == typeof(List<long>) && method.Name == "Add");
        Assert.Contains(found, method => method.DeclaringType == typeof(HashSet<Color>) && method.Name == "Contains");

        // What those call in turn, a level down.
        Assert.Contains(found, method => method.DeclaringType == typeof(Dictionary<int, Vector2>) && method.Name == "TryInsert");

        // Classes alone share code that is compiled already.
        Assert.DoesNotContain(found, method => !Instantiations.Arguments(method).Any(type => type.IsValueType));
    }

    [Fact]
    public void ReadsEveryMethodOfTheEngineAndTheGame()
    {
        // A misread instruction would take some other bytes for a method's token, and resolving them would throw.
        var found = Instantiations.CalledBy(WarmUp.GameMethods()).ToList();

        Assert.Contains(found, method => method.DeclaringType == typeof(Signal<Vector2>));
    }

    private static float Caller(int choice, double wide)
    {
        var places = new Dictionary<int, Vector2>();
        switch (choice)
        {
            case 0:
                places[1] = Vector2.One;
                break;
            case 1:
                return (float)(wide * 1e300);
            case 2:
                return 2.5f;
        }

        var counts = new List<long> { (long)(wide * 3e12) };
        return counts.Count + places.Count + (new HashSet<Color>().Contains(Color.White) ? 1 : 0);
    }
}
