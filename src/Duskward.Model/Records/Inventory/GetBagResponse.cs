namespace Duskward.Model.Records;

/// <summary>The bag under the name of its request.</summary>
public sealed class GetBagResponse : BagData;
