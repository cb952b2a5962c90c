namespace Tovix.Module.Localize;

/// <summary>The store's service that brings language bundles to the device.</summary>
public interface IPackDelivery
{
    PackRequest<LanguageBundle> Retrieve(string name);

    /// <summary>Asks the user whether a waiting download may use cellular data.</summary>
    PackRequest<bool> ConfirmCellularData();

    PackRequest<long> GetDownloadSize(string name);

    PackRequest<bool> Remove(string name);

    bool IsDownloaded(string name);
}
