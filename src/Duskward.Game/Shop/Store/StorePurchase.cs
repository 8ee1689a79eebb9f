using Qrb;

namespace Duskward.Game.Shop;

/// <summary>A purchase that has been paid for.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId, ProductMetadata Metadata, string Receipt);
