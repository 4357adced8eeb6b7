namespace Ovik;

/// <summary>The answers to a tracking prompt.</summary>
public enum ATTManagerAuthorizationStatus
{
    NotDetermined = 0,
    Authorised = 1,
    Denied = 2,
    Restricted = 3,
}
