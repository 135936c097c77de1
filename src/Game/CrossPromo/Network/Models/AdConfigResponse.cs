/*
 * Carries the outcome of a configuration fetch, with one constructor for success and one for
 * failure; callers test Failed before they touch the records.
 */
using System.Diagnostics.CodeAnalysis;

namespace GateDuty.Game.CrossPromo.Network.Models;

/// <summary>Either both records, or the reason why there are none.</summary>
internal sealed class AdConfigResponse
{
    public AdConfigResponse(AdEntity entity, AdConfig config) => (AdEntity, AdConfig) = (entity, config);

    public AdConfigResponse(Exception exception) => Exception = exception;

    public AdEntity? AdEntity { get; }

    public AdConfig? AdConfig { get; }

    public Exception? Exception { get; }

    /// <summary>
    /// These attributes tell the compiler which members are non-null after a test of Failed, so
    /// callers need no further null checks.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Exception))]
    [MemberNotNullWhen(false, nameof(AdEntity), nameof(AdConfig))]
    public bool Failed => Exception is not null;
}
