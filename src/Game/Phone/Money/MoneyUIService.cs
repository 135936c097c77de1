using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Shell;

namespace GateDuty.Game.Phone.Money;

/// <summary>Shows earnings as coins that fly to the counter. The caller adds the money to the savings itself.</summary>
internal sealed class MoneyUIService : Service<MoneyUIService>
{
    /// <summary>Where the coins land.</summary>
    internal required UiRect MoneyCounter;

    internal required Sprite Icon;
    internal required MoneyLabel MoneyLabel;
    internal int IconsAmount = 5;

    private readonly Queue<int> _moneyAmountQueue = new();
    private readonly MoneyUISequenceFactory _factory;

    public MoneyUIService() => _factory = new MoneyUISequenceFactory(MoneyCounterReached);

    /// <summary>From a screen point, such as the position of a button on an overlay.</summary>
    public void ToMoneyLabelFromUI(Vector3 startPosition, int moneyAmount)
    {
        QueueMoney(moneyAmount);

        // The shares for which the pool has no coin left arrive at once.
        var coins = Math.Min(IconsAmount, ImagesPool.Instance.FreeCount);
        for (var i = coins; i < IconsAmount; i++)
            MoneyCounterReached();

        var target = MoneyCounter.Transform.Position with { Z = 0 };
        ImagePoolSequencePlayer.Instance.Fly(new FlyRequest(startPosition, target, _factory, Icon, coins));
    }

    public void ToMoneyCounterFromWorld(Vector3 worldPosition, int moneyAmount) =>
        ToMoneyLabelFromUI(Camera.Main?.WorldToScreenPoint(worldPosition) ?? MoneyCounter.Transform.Position, moneyAmount);

    private void QueueMoney(int moneyAmount)
    {
        for (var i = 0; i < IconsAmount; i++)
            _moneyAmountQueue.Enqueue(moneyAmount / IconsAmount);
        MoneyLabel.FlyingValue += moneyAmount;
    }

    private void MoneyCounterReached()
    {
        MoneyLabel.Pop();
        AudioManager.Instance.CashUiPopup();
        MoneyLabel.FlyingValue -= _moneyAmountQueue.Dequeue();

        // The last coin also brings what the division into shares left over.
        if (_moneyAmountQueue.Count == 0)
            MoneyLabel.FlyingValue = 0;
    }
}
