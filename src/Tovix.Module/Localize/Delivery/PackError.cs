/*
 * Numbers the outcomes that a PackRequest reports; NoError is zero, so a request that has not
 * failed reads as NoError.
 */
namespace Tovix.Module.Localize;

/// <summary>The error codes of the pack delivery.</summary>
public enum PackError
{
    NoError = 0,
    AppUnavailable = 1,
    BundleUnavailable = 2,
    NetworkError = 3,
    AccessDenied = 4,
    InsufficientStorage = 7,
    AssetBundleLoadingError = 8,
    Canceled = 9,
    InternalError = 10,
    PlayStoreNotFound = 11,
    NetworkUnrestricted = 12,
    AppNotOwned = 13,
}
