/*
 * Turns a PackError into the message of the error object that AssetBundleDownloader passes along
 * with a bundle result, success included. GetErrorStringOrEmpty looks the code up in Explanation
 * and puts code and text into errorHeader, or gives an empty string where there is no explanation.
 */
namespace Tovix.Module.Localize;

/// <summary>Puts an error code of the pack delivery into words.</summary>
public sealed class AosBundleLoadErrorInfo(PackError code) : bundleRequestError(code)
{
    /// <summary>
    /// NoError is the one named code without a text here; it falls to null, as does a number
    /// outside the enum.
    /// </summary>
    private string? Explanation => aosErrorInfo switch
    {
        PackError.AppUnavailable => "The requesting app is unavailable.",
        PackError.BundleUnavailable => "The requested asset pack is unavailable.",
        PackError.NetworkError => "Network error. Unable to obtain asset pack details.",
        PackError.AccessDenied =>
            "Download not permitted under current device circumstances, for example the app is running in the background.",
        PackError.InsufficientStorage => "Asset pack installation failed due to insufficient storage.",
        PackError.AssetBundleLoadingError => "AssetBundle failed to load.",
        PackError.Canceled => "The download was cancelled, likely by the user cancelling the download notification.",
        PackError.InternalError => "Unknown error retrieving asset pack.",
        PackError.PlayStoreNotFound => "The Play Store app is either not installed or not the official version.",
        PackError.NetworkUnrestricted => "no asset packs are waiting for Wi-Fi.",
        PackError.AppNotOwned =>
            "The app isn't owned by any user on this device. An app is \"owned\" if it has been acquired from the Play Store.",
        _ => null,
    };

    /// <summary>
    /// The format sees the code as argument 0 and the text as argument 1.
    /// </summary>
    public override string GetErrorStringOrEmpty() =>
        Explanation is { } text ? string.Format(errorHeader, aosErrorInfo, text) : "";
}
