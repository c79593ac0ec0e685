namespace Marchfield.Game;

/// <summary>A picture with a language code in its path, which is switched to the current language's.</summary>
public class CustomImage : Image
{
    public bool m_isLocationSprite;
    public string m_defaultImgpath = "";

    /// <summary>The language that <see cref="m_defaultImgpath"/> is for.</summary>
    public SystemLanguage m_defaultanguage = SystemLanguage.English;

    public void loadSprite(SystemLanguage language)
    {
        var (authored, wanted) = (Language.getLanguageCode(m_defaultanguage), Language.getLanguageCode(language));
        Sprite = Sprite.Load(string.Join('/', m_defaultImgpath.Split('/').Select(segment => segment == authored ? wanted : segment)));
        SetNativeSize();
    }

    protected override void OnWake()
    {
        if (m_defaultImgpath.Length > 0)
        {
            loadSprite(m_isLocationSprite ? Language.mCurrentLanguage : m_defaultanguage);
        }

        SetNativeSize();
    }
}
