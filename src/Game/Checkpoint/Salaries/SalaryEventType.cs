namespace GateDuty.Game.Checkpoint.Salaries;

/// <summary>What raises or lowers the day's salary.</summary>
internal enum SalaryEventType
{
    BagHasBannedItem,
    BagOverWeight,
    VipClientAdmitted,
    NoHairAdmitted,
    DirtyClothingAdmitted,
    FliesAdmitted,
    TattoosAdmitted,
    DrunkAdmitted,
    FeverAdmitted,
    FalseArrest,
}
