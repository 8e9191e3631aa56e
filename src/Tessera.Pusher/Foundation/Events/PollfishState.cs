namespace Tessera.Pusher.Foundation.Events;

/// <summary>The states of a survey offer.</summary>
public enum PollfishState
{
    Complete,
    Opened,
    Closed,
    Received,
    NotAvailable,
    NotEligible,
    RejectedSurvey,
}
