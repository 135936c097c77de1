using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Checkpoint.Salaries;

/// <summary>The day's salary, which is lost with the scene, and the savings, which are kept for good.</summary>
internal sealed class SalaryService : Service<SalaryService>
{
    private const string SavingsKey = "savings";

    private readonly List<SalaryEventType> _salaryEvents = [];
    private int _savings;

    /// <summary>With the new savings, when they are loaded and on every change.</summary>
    public event Action<int>? OnSavingsChanged;

    public int Savings
    {
        get => _savings;
        set
        {
            _savings = value;
            OnSavingsChanged?.Invoke(value);
            Preferences.SetInt(SavingsKey, value);
            Preferences.Save();
        }
    }

    public int Salary { get; set; }

    /// <summary>Today's, in the order that they happened.</summary>
    public IReadOnlyList<SalaryEventType> Events => _salaryEvents;

    private IEnumerable<SalaryEventType> DressCodeEvents =>
        _salaryEvents.Where(type => type is >= SalaryEventType.NoHairAdmitted and <= SalaryEventType.FeverAdmitted);

    public void EarnSavings(int amount, string placement)
    {
        Savings += amount;
        Analytics.SendSoftIncome(amount, Savings, placement);
    }

    /// <summary>The caller checks that there is enough.</summary>
    public void SpendSavings(int amount, string placement)
    {
        Savings -= amount;
        Analytics.SendSoftOutcome(amount, Savings, placement);
    }

    /// <summary>Records it, and applies it to a salary that never goes below 0.</summary>
    public void AddEvent(SalaryEventType type)
    {
        _salaryEvents.Add(type);
        if (type == SalaryEventType.VipClientAdmitted || Salary > 0)
            Salary = Math.Max(0, Salary + GetBonus(type));
    }

    /// <summary>Negative for a fine.</summary>
    public int GetBonus(SalaryEventType type)
    {
        var config = HexwellConfig.RemoteConfig;
        return type switch
        {
            SalaryEventType.BagHasBannedItem => -config.BagHasBannedItemsPenalty,
            SalaryEventType.BagOverWeight => -config.BagOverweightPenalty,
            SalaryEventType.VipClientAdmitted => config.VipClientReward,
            SalaryEventType.NoHairAdmitted => -config.HairAdmittedPenalty,
            SalaryEventType.DirtyClothingAdmitted => -config.DirtyClothingAdmittedPenalty,
            SalaryEventType.FliesAdmitted => -config.FliesAdmittedPenalty,
            SalaryEventType.TattoosAdmitted => -config.TattoosAdmittedPenalty,
            SalaryEventType.DrunkAdmitted => -config.DrunkAdmittedPenalty,
            SalaryEventType.FeverAdmitted => -config.FeverAdmittedPenalty,
            SalaryEventType.FalseArrest => -config.WronglyArrestedPenalty,
            _ => 0,
        };
    }

    public int GetEventCount(SalaryEventType type) => _salaryEvents.Count(recorded => recorded == type);

    /// <summary>The fines for the clients' own conditions.</summary>
    public int GetDressCodeEventCount() => DressCodeEvents.Count();

    public int GetDressCodePenaltySum() => DressCodeEvents.Sum(GetBonus);

    /// <summary>Loaded this early so that whatever starts before this service sees the real savings.</summary>
    protected override void Awake() => _savings = Preferences.GetInt(SavingsKey);

    protected override void Start()
    {
        OnSavingsChanged?.Invoke(_savings);
        Salary = HexwellConfig.RemoteConfig.BaseSalary;
    }
}
