namespace PrivacyWebViewTools;

/// <summary>A platform's way of opening the privacy page.</summary>
public abstract class ViewTools
{
    public virtual void OpenPrivacyWeb(string path, string isGdpr, string language, string privacyUrl)
    {
    }
}
