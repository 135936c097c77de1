/*
 * Follows money from flying coins to the counter on screen. Coins come from ImagesPool, the
 * savings live in SalaryService, and the label counts towards its target over one second. Time
 * stands still for all tests, so flights and counts must run in a pause.
 */
using GateDuty.Content.Screens.Day;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Tests;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Tests.Phone;

public sealed class MoneyTests : WorldTest
{
    private readonly SalaryService _salaries;
    private readonly MoneyLabel _counter;

    public MoneyTests()
    {
        SoundPlayer.Template.Create();
        _salaries = new Entity("Salaries").Add<SalaryService>();
        MoneyCounter.Build();
        _counter = MoneyUIService.Instance.MoneyLabel;
        Step();
        // Stopped only after the first step, so the services start up under running time.
        Time.Scale = 0;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void All_of_the_money_arrives_whatever_the_shares_leave_over_and_however_few_coins_there_are(int flights)
    {
        var pool = ImagesPool.Instance;
        for (var i = 0; i < flights; i++)
        {
            MoneyUIService.Instance.ToMoneyLabelFromUI(new Vector3(300, 200, 0), 103);
            _salaries.Savings += 103;
        }

        // Each flight of 103 wants five coins worth 20, with 3 left over. A coin that the pool
        // cannot supply has its 20 added to the target at once, and the leftover must still have
        // arrived by the end.
        var coins = pool.Images.Count - pool.FreeCount;
        Assert.Equal(Math.Min(5 * flights, pool.Images.Count), coins);
        Assert.Equal(20 * (5 * flights - coins), _counter.TargetValue);

        StepSeconds(2.7f);
        Assert.Equal($"{103 * flights}", _counter.Label.Text);
        Assert.Equal(pool.Images.Count, pool.FreeCount);
    }

    [Theory]
    [InlineData(150_000, "99999")]
    [InlineData(-20, "0")]
    [InlineData(700, "700")]
    public void A_count_ends_a_second_after_it_began_on_whatever_the_savings_are_by_then(int savings, string shown)
    {
        _salaries.Savings = 100;
        StepSeconds(0.5f);
        Assert.Equal("50", _counter.Label.Text);

        // Changed halfway through, the savings must not restart the count, which ends on time at
        // the new value. CurrentValue keeps the true amount, while the text is held between 0 and
        // 99999.
        _salaries.Savings = savings;
        StepSeconds(0.52f);
        Assert.Equal((savings, shown), (_counter.CurrentValue, _counter.Label.Text));
    }

    [Fact]
    public void A_count_to_a_chosen_value_takes_a_second()
    {
        // Disabled, the label leaves its value to the count that the test runs by hand.
        _counter.Enabled = false;
        _counter.Run(_counter.CountTo(60));
        StepSeconds(0.5f);
        Assert.InRange(_counter.CurrentValue, 29, 31);

        StepSeconds(0.6f);
        Assert.Equal("60", _counter.Label.Text);
    }

    [Fact]
    public void The_pool_refuses_what_is_not_out_or_not_its_own()
    {
        var pool = ImagesPool.Instance;
        Assert.Equal("Image is already deactivated", Failure(() => pool.Return(pool.Images[0])));
        Assert.Equal("Image is not from this pool", Failure(() => pool.Return(new Entity("Stranger").Add<Image>())));

        // Takes one image for each that the pool owns, which empties it.
        pool.Images.ForEach(_ => pool.Get());
        Assert.Equal("No images available", Failure(() => pool.Get()));

        static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }
}
