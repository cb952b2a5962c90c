/*
 * Runs requests to the pack delivery as routines that poll a PackRequest until IsDone and then
 * call back. A download reports progress frame by frame and asks for consent while it waits for
 * Wi-Fi; removal and size queries share CAwait. Failures reach the callbacks as values: a null
 * bundle with an error object, false, or -1.
 */
namespace Tovix.Module.Localize;

/// <summary>Fetches and removes language bundles through the pack delivery.</summary>
public sealed class AssetBundleDownloader : Component
{
    public IPackDelivery Delivery { get => field ??= Owner.Add(new ShippedPacks()); set; }

    public void LoadAssetBundle(
        string bundleName, Action<float>? onProgress, Action<LanguageBundle?, bundleRequestError> onResult) =>
        StartRoutine(CLoadAssetBundleAOS(bundleName, onProgress, onResult));

    public IEnumerator<Wait> CLoadAssetBundleAOS(
        string assetBundleName, Action<float>? onProgress, Action<LanguageBundle?, bundleRequestError> onResult)
    {
        var request = Delivery.Retrieve(assetBundleName);
        while (!request.IsDone)
        {
            if (request.Status == PackStatus.WaitingForWifi)
            {
                var consent = Delivery.ConfirmCellularData();
                yield return Wait.Until(() => consent.IsDone);
                // A consent request that failed also has Result false, so it counts as a refusal;
                // the app quits and onResult is not called.
                if (!consent.Result)
                {
                    App.Quit();
                    yield break;
                }

                // Without this wait the loop would come round a frame later and could ask again.
                yield return Wait.Until(() => request.Status != PackStatus.WaitingForWifi);
            }

            onProgress?.Invoke(request.Progress);
            yield return Wait.NextFrame;
        }

        if (request.Error != PackError.NoError)
        {
            Log.Error($"LoadAssetBundle Error : {request.Error}");
            yield return Wait.NextFrame;
        }

        onResult(request.Result, new AosBundleLoadErrorInfo(request.Error));
    }

    public bool IsDownloaded(string assetBundleName) => Delivery.IsDownloaded(assetBundleName);

    public void RemoveAssetBundle(string assetBundleName, Action<bool> onResult) =>
        StartRoutine(CAwait(Delivery.Remove(assetBundleName), removal => onResult(removal.Error == PackError.NoError)));

    /// <summary>Hands back the bytes still to be downloaded, or -1 on an error.</summary>
    public IEnumerator<Wait> CGetDownloadSize(string assetBundleName, Action<long> onResult) =>
        CAwait(Delivery.GetDownloadSize(assetBundleName), size => onResult(size.Error == PackError.NoError ? size.Result : -1));

    /// <summary>
    /// Hands over the whole request, because Result alone misleads: a failed size query has 0
    /// there, the same as nothing left to download.
    /// </summary>
    private static IEnumerator<Wait> CAwait<T>(PackRequest<T> request, Action<PackRequest<T>> onDone)
    {
        yield return Wait.Until(() => request.IsDone);
        onDone(request);
    }
}
