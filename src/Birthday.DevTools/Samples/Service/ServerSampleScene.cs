namespace Tovix.Module.Server;

/// <summary>Tries the service client by itself: it asks for the start-up reply, with the client's log on.</summary>
public sealed class SampleScene : Component
{
    public required UiLabel resultText;

    protected override void OnStart()
    {
        ServerManager.Instance.ShowLog = true;
        ServerManager.Instance.InitRequest(response =>
        {
            var result = response is null ? "init response == null" : $"init success : {response.success}";
            Log.Info(result);
            resultText.Text = result;
        });
    }
}
