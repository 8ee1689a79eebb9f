namespace Duskward.Engine.Drawing;

/// <summary>The art by name. A file is opened when its sprite is first asked for, and rasterised only when drawn.</summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, Lazy<Sprite?>> _sprites = [];
    readonly Dictionary<string, string> _folders = [];
    readonly HashSet<string> _missed = [];
    readonly Action<string>? _report;

    /// <param name="report">Where a sprite that is asked for and missing is told of as an error, if anywhere.</param>
    public SpriteLibrary(string artFolder, Action<string>? report = null)
    {
        _report = report;
        Folder = artFolder;
    }

    /// <summary>Another folder replaces all the art. Sprites already handed out keep reading their own files.</summary>
    public string Folder
    {
        get;
        set
        {
            if (field != value)
                Index(field = value);
        }
    }

    public Sprite White => Sprite.White;

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    /// <summary>
    /// The sprite of exactly this name; null when there is none or its file is damaged, which is logged as an error
    /// the first time that the name is asked for.
    /// </summary>
    public Sprite? Find([SpriteName] string name) => FindIfAny(name) ?? Missing(name);

    /// <summary>The sprite of exactly this name, or null, quietly: for art that may be left out.</summary>
    public Sprite? FindIfAny(string name) => _sprites.GetValueOrDefault(name)?.Value;

    /// <summary>The name of the folder that a sprite's file lies in.</summary>
    public string FolderOf(string name) => _folders[name];

    Sprite? Missing(string name)
    {
        if (_missed.Add(name))
            _report?.Invoke(
                _sprites.ContainsKey(name)
                    ? $"The sprite \"{name}\" cannot be opened."
                    : $"No sprite is named \"{name}\"."
            );
        return null;
    }

    void Index(string folder)
    {
        _sprites.Clear();
        _folders.Clear();
        _missed.Clear();
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            _sprites[name] = new Lazy<Sprite?>(() => VectorSprite.Open(file));
            _folders[name] = Path.GetFileName(Path.GetDirectoryName(file))!;
        }
    }
}
