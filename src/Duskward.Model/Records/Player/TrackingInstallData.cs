using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The tracking endpoint's echo of an event.</summary>
public sealed class TrackingInstallData
{
    [JsonProperty("app_name")]
    public string AppName = "";

    [JsonProperty("date_updated")]
    public string DateUpdated = "";

    [JsonProperty("event")]
    public string Event = "";

    [JsonProperty("geo_ip")]
    public string GeoIp = "";

    [JsonProperty("register_date")]
    public string RegisterDate = "";

    [JsonProperty("user_id")]
    public string UserId = "";

    [JsonProperty("utm_campaign")]
    public string UtmCampaign = "";

    [JsonProperty("utm_medium")]
    public string UtmMedium = "";

    [JsonProperty("utm_source")]
    public string UtmSource = "";

    [JsonProperty("x-ubx-deviceid")]
    public string XUBX_Deviceid = "";

    [JsonProperty("x-ubx-model")]
    public string XUBX_Model = "";

    [JsonProperty("x-ubx-platform")]
    public string XUBX_Platform = "";

    [JsonProperty("x-ubx-version")]
    public string XUBX_Version = "";
    public string xrip = "";
}
