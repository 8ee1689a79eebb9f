/*
 * Plays one device against the test backend through real HTTP requests, so that tests go through
 * the same paths and JSON as a client does. SignIn comes first and keeps the access token, which
 * Send then puts on every request. Get and Post go through Send and DataOf, which fail the test
 * unless the status is the expected one and the reply reports success, while Refused wants the
 * opposite reply. A battle runs from Start, whose result a test may alter, to Finish, which waits
 * and uploads it; Fight does both at once.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Duskward.Model.Battle;
using Duskward.Model.Records;
using Duskward.Model.Store;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Duskward.Tests.Server;

/// <summary>One device speaking to a <see cref="TestBackend"/> over HTTP. A body given as text is sent as it stands.</summary>
sealed class TestClient(TestBackend backend, string device)
{
    /// <summary>
    /// Empty until SignIn fills it. It is sent without validation, so a test can set a malformed
    /// token and still have it reach the backend.
    /// </summary>
    public string Token { get; set; } = "";
    /// <summary>
    /// Holds for the client's whole life, since it can be set only at creation. A refusal that
    /// Refused looks for must also arrive with this status.
    /// </summary>
    public HttpStatusCode ExpectedStatus { get; init; } = HttpStatusCode.OK;

    /// <summary>
    /// This and the properties like it ask the backend anew at every read, so a value kept from
    /// before an action does not follow the change.
    /// </summary>
    public PlayerReadOnlyData Player => Get<PlayerReadOnlyData>(ApiPaths.API_READ_ONLY_DATA_ENDPOINT);
    public InventoryResponse Inventory => Get<InventoryResponse>(ApiPaths.API_INVENTORY_ENDPOINT);
    public PlayerShopData Shop => Get<PlayerShopData>(ApiPaths.API_GET_SHOP_ENDPOINT);
    public NotifyData Badges => Get<CheckNotifyResponse>(ApiPaths.API_GET_NOTIFY).Notify;

    /// <summary>The live event that runs now.</summary>
    public EventItemResponse LiveEvent =>
        Post<GetEventListResponse>(
            ApiPaths.API_GAME_SETTINGS_ENDPOINT,
            new { setting_names = new[] { "events" } }
        ).events[0];

    public int Gems => Inventory.currency.gem;
    public int Gold => Inventory.currency.gold;

    /// <summary>All that is saved of the account, to compare before and after.</summary>
    public string Saved => backend.Host.Read(device, account => JsonSerializer.Serialize(account.State));

    public TestClient SignIn()
    {
        // The device is sent as the custom id and is also the key by which Saved finds the
        // account.
        Token = Post<LoginGuestResponse>(ApiPaths.API_LOGIN_ENDPOINT, new { custom_id = device }).accessToken;
        return this;
    }

    public T Get<T>(string path, string query = "") => DataOf<T>(Send(HttpMethod.Get, path, query: query));

    public T Post<T>(string path, object? body = null) => DataOf<T>(Send(HttpMethod.Post, path, body));

    public void Post(string path, object? body = null) => Post<JToken>(path, body);

    /// <summary>Asserts that a request is refused and changes nothing, and gives the reason.</summary>
    public string Refused(string path, object? body = null)
    {
        // Taken before the request, so that the comparison below catches a refusal that has
        // already altered part of the account.
        var before = Saved;
        var reply = Send(HttpMethod.Post, path, body);
        Assert.False(reply.IsSuccess, $"{path} was accepted.");
        Assert.NotEmpty(reply.msg);
        Assert.Equal(before, Saved);
        return reply.msg;
    }

    /// <summary>
    /// The query is joined on after the path has been digested, so it must bring its own question
    /// mark. A null body sends no content at all, while an empty string is sent as an empty body.
    /// </summary>
    public ResponseData<JToken> Send(HttpMethod method, string path, object? body = null, string query = "")
    {
        using var request = new HttpRequestMessage(
            method,
            new Uri(backend.Host.Address, ApiPaths.Digest(path) + query)
        );
        request.Headers.TryAddWithoutValidation(ApiPaths.AUTHORIZATION_HEADER_KEY, Token);
        if (body != null)
            request.Content = new StringContent(body as string ?? JsonConvert.SerializeObject(body));
        using var response = backend.Http.Send(request);
        Assert.True(
            response.StatusCode == ExpectedStatus,
            $"{path}: {response.StatusCode} {string.Join('\n', backend.Log)}"
        );
        using var text = new StreamReader(response.Content.ReadAsStream());
        return JsonConvert.DeserializeObject<ResponseData<JToken>>(text.ReadToEnd())!;
    }

    public List<InventoryItem> Items(string itemId) => Inventory.inventory.FindAll(item => item.itemId == itemId);

    public List<ShopItemData> Watch(string placement) =>
        Post<RewardAdsResponse>(ApiPaths.API_ADS_REWARD_ENDPOINT, new { placement_name = placement }).items;

    public IAPValidateResponse Buy(string productId) =>
        Post<IAPValidateResponse>(ApiPaths.API_VALIDATE_GGPLAY_ENDPOINT, Receipt(productId));

    /// <summary>
    /// The token is new at every call, so two calls to Buy are two purchases. To send one purchase
    /// twice, call this once and post the result twice.
    /// </summary>
    public object Receipt(string productId)
    {
        // Turned into text only once, because the signature covers this exact string and must
        // match the one that is sent.
        var receipt = JsonConvert.SerializeObject(
            new PurchaseJsonData { productId = productId, purchaseToken = Guid.NewGuid().ToString() }
        );
        return new
        {
            receipt,
            signature = StoreKey.Open(backend.Folder, _ => { }).Sign(receipt),
            purchase_price = 0,
        };
    }

    public static object StartOf(int chapter, string trial = "") =>
        new
        {
            chapter_id = $"chapter_{chapter}",
            battle_type = trial == "" ? "chapter" : "trials",
            battle_level = trial,
        };

    /// <summary>
    /// Starts a battle and gives its result, to be filled in and uploaded. It lasts until its last boss falls unless
    /// told otherwise.
    /// </summary>
    public BattleResult Start(int chapter, bool wins = true, int? seconds = null, string trial = "")
    {
        // The name must match a TrialType exactly, case included, or the parse throws before a
        // battle is started.
        TrialType? mode = trial == "" ? null : Enum.Parse<TrialType>(trial);
        // The cast drops the fraction, so an end time of 612.9 gives 612 seconds.
        seconds ??= (int)BattleYield.Of(backend.Tables.Battle, chapter, mode, BattleSpan.Whole).EndTime;
        var battle = Post<BattleStartResponse>(ApiPaths.API_START_BATTLE_ENDPOINT, StartOf(chapter, trial)).battle;
        return new()
        {
            id = battle.id,
            battle_type = battle.battleType,
            chapter_id = $"chapter_{chapter}",
            level = trial,
            battle_info = new()
            {
                is_clear = wins,
                time = seconds.Value,
                enemy_kills = 1500,
                battle_proccess = [new() { is_win = true }, new() { is_win = wins }],
            },
        };
    }

    public void Fight(int chapter, bool wins = true, int? seconds = null, string trial = "") =>
        Finish(Start(chapter, wins, seconds, trial));

    /// <summary>Lets a battle last as long as its result says, and uploads the result.</summary>
    public void Finish(BattleResult result)
    {
        // Reads the time from the result, so a test that changes it after Start changes the wait
        // as well.
        backend.Wait(seconds: result.battle_info.time);
        Post(ApiPaths.API_BATTLE_SUBMIT_ENDPOINT_V2, Packed(result));
    }

    public static object Packed(BattleResult result) => Packed(JsonConvert.SerializeObject(result));

    public static object Packed(string text)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, or the end of the compressed data would
        // be missing. ToArray still works on the memory stream that is closed with it.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return new { data = Convert.ToBase64String(packed.ToArray()) };
    }

    /// <summary>
    /// Compares the message before it touches the data, so a refused request fails with the
    /// backend's reason in the output.
    /// </summary>
    static T DataOf<T>(ResponseData<JToken> reply)
    {
        Assert.Equal(ApiPaths.Success, reply.msg);
        return reply.data!.ToObject<T>()!;
    }
}
