namespace Utility;

/// <summary>What a <see cref="Localize"/> component sits on. Pictures are left as they are.</summary>
public enum LocalizeType
{
    Text,
    RichText,
    Image,
    RawImage,
}
