/*
 * Checks how LocalizeResourceManager picks, downloads and reads a language bundle, and how
 * XmlManager reads the tables inside. A load reports its result through a callback some frames
 * later, and the text table is read after that. Store replaces the real delivery where a test
 * needs a failure, a refused download or a record of the calls. Other tests compare the languages
 * with English and look at labels, pictures, spoken lines and damaged tables.
 */
using System.Text.RegularExpressions;
using System.Xml;
using Tovix.Module.Localize;
using Tovix.Module.Sound;

namespace Birthday.Tests.Module.Localize;

public class LocalizeTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.All];

    private static LocalizeResourceManager Manager => LocalizeResourceManager.Instance;

    /// <summary>
    /// Turns the load with its callback into a plain call: frames run until the callback has filled
    /// the result, and then the text table is read. The returned list holds the progress values in
    /// the order they arrived.
    /// </summary>
    private static (bool Success, bundleRequestError Error, List<float> Progress) Load(Game game)
    {
        var progress = new List<float>();
        (bool, bundleRequestError, List<float>)? result = null;
        Manager.LoadBundleProcess(progress.Add, (success, error) => result = (success, error, progress));
        game.RunUntil(() => result is not null);
        // The texts lie in the bundle, so this has to wait until the load has ended.
        Manager.LoadTextDataFromBundle(LocalizeResourceManager.TextTable);
        return result!.Value;
    }

    /// <summary>
    /// Sorted, so a translation may change the order of its places but not lose or add one: "{1} of
    /// {0}" and "{0}: {1}" both give "{0}{1}".
    /// </summary>
    private static string Places(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d\}").Select(place => place.Value).Order());

    /// <summary>
    /// For traditional Chinese and French the English text is expected.
    /// </summary>
    [Theory]
    [InlineData("korean", "보내기")]
    [InlineData("chinesesimplified", "发送")]
    [InlineData("chinesetraditional", "Send")]
    [InlineData("french", "Send")]
    public void The_device_language_picks_the_bundle(string language, string send)
    {
        using var game = Game.Create(new GameOptions { Language = language });
        // Before the load a key gives an empty text instead of an error.
        Assert.Equal("", Manager.GetStringByKey("send"));
        var (success, error, progress) = Load(game);

        Assert.Equal((true, "", send), (success, error.GetErrorStringOrEmpty(), Manager.GetStringByKey("send")));
        // Equal to its sorted self, so the progress never goes back, and it has to end at 1.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void A_failed_download_falls_back_to_English_and_reports_its_error()
    {
        using var game = Game.Create(new GameOptions { Language = "arabic" }).AllowError("LoadAssetBundle Error : NetworkError");
        var store = new Store();
        // Failed before the load asks for it, so the manager receives a request that is already
        // over.
        store.Pack.Fail(PackError.NetworkError);
        Manager.BundleDownloader.Delivery = store;
        var (success, error, _) = Load(game);

        // The load counts as a success because English takes over, and its name is the one
        // remembered. The error is still passed on to the caller.
        Assert.Equal((true, "Send", "english"), (success, Manager.GetStringByKey("send"), Manager.GetPrevBundleName()));
        Assert.StartsWith("Failed to Load Bundle (NetworkError) : Network error.", error.GetErrorStringOrEmpty());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_old_pack_goes_first_and_a_refused_cellular_download_quits(bool accepts)
    {
        using var game = Game.Create(new GameOptions { Language = "japanese" });
        var store = new Store { AcceptsCellular = accepts, Pack = { Status = PackStatus.WaitingForWifi } };
        Manager.BundleDownloader.Delivery = store;
        // Together with Store reporting English as downloaded, this makes English the old pack
        // that has to go.
        Manager.SaveBundleName("english");
        Manager.LoadBundleProcess(null, (_, _) => { });
        game.Step(5);
        // The pack arrives whatever the answer was. After a refusal it must still not be taken up
        // as the bundle.
        store.Pack.Succeed(LanguageBundle.Open("japanese")!);
        game.Step(5);

        Assert.Equal(["remove english", "retrieve japanese", "confirm"], store.Calls);
        // The new name is remembered in both cases, while quitting and having a bundle exclude
        // each other.
        Assert.Equal(("japanese", !accepts, accepts), (Manager.GetPrevBundleName(), game.App.HasQuit, Manager.HasAssetBundle()));
    }

    [Theory]
    [InlineData(true, "Failed to Load Bundle () : unknown")]
    [InlineData(false, "Failed to Load Bundle (BundleUnavailable) : The requested asset pack is unavailable.")]
    public void Without_any_bundle_the_load_fails(bool isDevelopment, string expected)
    {
        using var empty = new TempFolder();
        // Nothing lies in the content folder, so even the fallback to English has no bundle to
        // open. The development switch only changes which error is reported.
        using var app = new App(new AppOptions { Content = new ContentLibrary(empty.Path), IsDevelopment = isDevelopment });
        (bool, string)? result = null;
        Manager.LoadBundleProcess(null, (success, error) => result = (success, error.GetErrorStringOrEmpty()));
        // The app is stepped by hand for 1.2 seconds. If the callback did not come in that time,
        // result would stay null and the comparison would fail.
        for (var frame = 0; frame < 60; frame++) app.Step(0.02f);

        Assert.Equal((false, expected), result);
        Assert.Null(Manager.GetSpriteByName("greeting"));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_language_has_every_text_with_the_same_places(string language)
    {
        using var game = Game.Start(_ => { }, new GameOptions { Language = language });
        var xml = LanguageBundle.Open("english")!.FindText(LocalizeResourceManager.TextTable)!;
        XmlManager.ReadXmlToDicString(xml, out var english);
        // These are the built-in texts, a second source beside the bundle. Their first table
        // serves as the reference for the others.
        var defaults = DefaultText.Load().localDataList;
        Assert.Contains(defaults, table => table.key == language);

        // Joins both sources into pairs of the reference text and the language's own, so that one
        // set of checks covers them.
        var pairs = english.Select(entry => (English: entry.Value, Own: Manager.GetStringByKey(entry.Key)))
            .Concat(defaults[0].dataList.Select(entry => (English: entry.value, Own: Manager.GetDefaultStringByKey(entry.key))));
        Assert.All(pairs, pair =>
        {
            // The mark is taken off first, or a text made of nothing else would pass as filled.
            Assert.NotEmpty(pair.Own.Trim(TextDirection.RightToLeftMark));
            // Looks for a backslash followed by the letter n, which would be shown to the player
            // as it stands.
            Assert.DoesNotContain(@"\n", pair.Own);
            Assert.Equal(Places(pair.English), Places(pair.Own));
        });
    }

    [Fact]
    public void Arabic_is_marked_except_where_the_caller_formats_first()
    {
        using var game = Game.Start(_ => { }, new GameOptions { Language = "arabic" });
        string[] texts = [Manager.GetStringByKey("confirm"), Manager.GetDefaultStringByKey("confirm"),
            Manager.GetStringByKey("maintenance"), Manager.GetDefaultStringByKey("terms")];
        // The flags follow the order of the lookups: both "confirm" texts begin with the mark,
        // "maintenance" and "terms" do not.
        Assert.Equal([true, true, false, false], texts.Select(text => text[0] == TextDirection.RightToLeftMark));
    }

    [Fact]
    public void Labels_pictures_and_spoken_lines_come_from_the_bundle()
    {
        using var game = Game.Start(
            scene =>
            {
                // The label starts empty and in another font, so both the text and the font found
                // below must come from the setup component.
                scene.Add("Text").Label("", font: AppFonts.Black).With(new LocalizeSetupText { key = "send" });
                scene.Add("Picture").Sprite(null).With(new LocalizeSetupSprite { imgName = "greeting" });
            },
            new GameOptions { Language = "german" });

        Assert.Equal(("Senden", Font.Bold), (game.Find<UiLabel>().Text, game.Find<UiLabel>().Font));
        Assert.NotNull(game.Find<SpriteRenderer>().Sprite);
        // A name that climbs into another language's folder finds nothing, although German itself
        // has a "greeting".
        Assert.Null(Manager.GetTextureByName("../english/greeting"));
        var line = SoundSourceData.Load("ContentsSelect").GetSoundSourcesDic().Values.First(entry => entry.localize);
        // Compares the object itself, so the spoken line must use the German clip and not a copy
        // or another language's.
        Assert.Same(SoundClip.Find(Game.Content, $"bundles/german/{line.fileName}.ogg"), line.clips![0]);
    }

    /// <summary>
    /// In the first row the note is skipped, the entity is decoded and the first of two equal keys
    /// wins. Broken markup, a wrong root and a document type are refused, which leaves the table
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("<data><!-- note --><a>x &amp; y</a><a>again</a></data>", "x & y", "twice")]
    [InlineData("<data><a>open</data>", null, "cannot be read")]
    [InlineData("<table><a>x</a></table>", null, "cannot be read")]
    [InlineData("<!DOCTYPE data [<!ENTITY e 'x'>]><data><a>&e;</a></data>", null, "cannot be read")]
    public void A_bad_table_is_logged_and_breaks_nothing(string xml, string? text, string logged)
    {
        using var game = Game.Create();
        XmlManager.ReadXmlToDicString(xml, out var table);
        // Gives null for an empty table and would throw if the repeated key had left two entries.
        Assert.Equal(text, table.Values.SingleOrDefault());
        Assert.True(game.HasLogged(logged));
    }

    [Fact]
    public void Records_read_themselves_from_attributes()
    {
        using var game = Game.Create();
        // With b before a, the list must keep the order of the document, while the dictionary
        // finds a by its element name.
        const string xml = """<data><b size="2"/><a size="1"/></data>""";
        XmlManager.ReadXmlToList<Sized>(xml, out var list);
        XmlManager.ReadXmlToDic<Sized>(xml, out var map);
        Assert.Equal(("2", "1"), (list[0].Size, map["a"].Size));
    }

    private sealed class Sized : IXmlReadableData
    {
        public string? Size { get; private set; }

        public void Initialize(XmlAttributeCollection attributes) => Size = attributes["size"]?.Value;
    }

    /// <summary>
    /// A delivery under the test's control that notes its calls in order. Retrieve hands out the
    /// one shared Pack, which the test fails or completes when it likes, while the other requests
    /// are answered at once.
    /// </summary>
    private sealed class Store : IPackDelivery
    {
        public List<string> Calls { get; } = [];

        public PackRequest<LanguageBundle> Pack { get; } = new();

        public bool AcceptsCellular { get; init; }

        /// <summary>
        /// Only English counts as present, so any other language has to be retrieved.
        /// </summary>
        public bool IsDownloaded(string name) => name == "english";

        public PackRequest<LanguageBundle> Retrieve(string name)
        {
            Calls.Add($"retrieve {name}");
            return Pack;
        }

        public PackRequest<bool> ConfirmCellularData() => Answer("confirm", AcceptsCellular);

        public PackRequest<long> GetDownloadSize(string name) => Answer($"size {name}", 0L);

        public PackRequest<bool> Remove(string name) => Answer($"remove {name}", true);

        private PackRequest<T> Answer<T>(string call, T result)
        {
            Calls.Add(call);
            var request = new PackRequest<T>();
            // Completed before it is returned, so the caller gets a request that already has its
            // result.
            request.Succeed(result);
            return request;
        }
    }
}
