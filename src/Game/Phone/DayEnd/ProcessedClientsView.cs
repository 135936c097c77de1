using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>The day's progress: a point for every client but the last, for whom the final point stands.</summary>
internal sealed class ProcessedClientsView : Component
{
    internal required Entity[] ProgressPoints;

    /// <summary>One for each progress point, shown when its client is done.</summary>
    internal required Entity[] FillPoints;

    internal required Image FinalPoint;
    internal required Sprite EmptyFinalPoint;
    internal required Sprite FullFinalPoint;

    private static int Quota => DayService.Instance.GetCurrentDay().AmountOfClientToCompleteDay;

    public void SetProgress(int processedClientsAmount)
    {
        if (processedClientsAmount == Quota)
            FinalPoint.Sprite = FullFinalPoint;
        foreach (var fill in FillPoints.Take(processedClientsAmount))
            fill.SetActive(true);
    }

    protected override void Start()
    {
        for (var i = 0; i < ProgressPoints.Length; i++)
        {
            FillPoints[i].SetActive(false);
            ProgressPoints[i].SetActive(i + 1 < Quota);
        }

        FinalPoint.Sprite = EmptyFinalPoint;
    }
}
