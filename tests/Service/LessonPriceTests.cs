using MarvoZindo.Service;
using MarvoZindo.Service.Accounts;
using MarvoZindo.Service.Spin;
using MarvoZindo.Service.Wheels;

namespace MarvoZindo.Tests.Service;

/// <summary>
/// A lesson that costs more than the player can have by then waits for luck, and holds back the features that open
/// when it ends. Rum is paid by every level won, so the lessons priced in rum wait only for levels, which the journeys
/// play; the lessons priced in what only the welcome and the lessons before them pay are checked here.
/// </summary>
public sealed class LessonPriceTests
{
    private static readonly ServiceContent content = new(BuiltContent.Root);

    [Fact]
    public void Every_lesson_is_paid_for_by_the_welcome_and_the_lessons_before_it()
    {
        var (spin, economy, wheels) = (
            content.Load<SpinBlock>(),
            content.Load<SpinEconomy>(),
            content.Load<WheelsBlock>()
        );
        Chest first = spin.PackCoffre[0];
        // In the order in which a new player meets them: what each costs, and the least that it pays.
        (string Lesson, Goods Price, Goods Pay)[] lessons =
        [
            ("slot machine", new(Tokens: 1), new(Gold: economy.LessonGold)),
            ("chest", new(Gold: first.CoutGold), new(Gems: first.Gem, Rum: first.Rhum, Cents: first.Tirelire)),
            ("wheels", new(Gems: wheels.PrixRoues[0]), new(Rum: wheels.GainsRoues[0].Min())),
        ];

        Goods held = content.Load<AccountEconomy>().Welcome;
        foreach (var (lesson, price, pay) in lessons)
        {
            Assert.True(Ledger(held, price, -1).Covers, $"The {lesson} lesson costs {price}; the player holds {held}.");
            held = Ledger(Ledger(held, price, -1).Left, pay, 1).Left;
        }
    }

    private static (bool Covers, Goods Left) Ledger(Goods held, Goods change, int sign)
    {
        Goods left = new(
            held.Gems + sign * change.Gems,
            held.Rum + sign * change.Rum,
            held.Tokens + sign * change.Tokens,
            held.Gold + sign * change.Gold,
            held.Cents + sign * change.Cents
        );
        return (left is { Gems: >= 0, Rum: >= 0, Tokens: >= 0, Gold: >= 0, Cents: >= 0 }, left);
    }
}
