using Wendlow.Game.Common;

namespace Wendlow.Game.Content;

/// <summary>A word in play: how far the child is with it, and the picture and sound that its cards share.</summary>
public sealed class WordCard(WordCardInfo info)
{
    public enum WordCardStatus { NotStarted, Playing, Complete }

    public enum WordCardMode { studyCard = 0, examButton = 1, examCard = 2, betaVersionInfo = 4 }

    public delegate void StatusChanged(WordCard card);

    public delegate void FrostAmountChanged(WordCard card);

    /// <summary>How many cards hold the resources of each word.</summary>
    static readonly PerRun<Dictionary<string, int>> registeredAssets = new(() => []);

    public readonly WordCardInfo cardInfo = info;
    public WordCardList? wordCardList;
    public WordCardMode mode = info.mode;

    int lockCount;

    // A card that has let go still counts as loaded while others hold on, but it must not give their holds away.
    bool holdsAssets;

    public event StatusChanged? OnStatusChanged;
    public event FrostAmountChanged? OnFrostAmountChanged;

    /// <summary>Plain white after a failed load.</summary>
    public Texture? image { get; private set; }
    public AudioClip? nameSound { get; private set; }
    public Vector3 scaleFactor { get; private set; }

    /// <summary>X and Y, from -1 to 1, are the point to keep in view. Z above 1 is the widest aspect covered.</summary>
    public Vector3 imageCenter { get; private set; }
    public CopyrightInfo imageCopyright { get; private set; } = new();
    public bool IsLoaded { get; private set; }
    public string LocalizedName => cardInfo.name.ToUpperInvariant();

    public WordCardStatus Status
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OnStatusChanged?.Invoke(this);
        }
    }

    /// <summary>The share of the word's letters that are still out of the dock.</summary>
    public float FrostProgress
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OnFrostAmountChanged?.Invoke(this);
        }
    }

    public bool IsCurrent() => wordCardList?.Current == this;

    /// <summary>False when the picture is missing.</summary>
    public bool Load()
    {
        if (holdsAssets)
            return true;
        string picturePath = cardInfo.ImageResourceName;
        Log.Info($"*L* Loading WordCard, n:{CountHolders(+1)} res:{picturePath}");
        double startTime = Time.Real;

        nameSound = cardInfo.LoadSoundResource();
        if (nameSound == null && cardInfo.mode == WordCardMode.studyCard)
            Log.Error($"# nameSound == null, respath={cardInfo.NameSoundResourceName}");
        image = Resources.Load<Texture>(picturePath);
        if (PictureSideFile.Load(picturePath) is { } sideFile)
            (imageCopyright, imageCenter, scaleFactor) = sideFile;

        if (image == null)
        {
            Log.Error($"*L* ERROR LOADING: {cardInfo.resName}");
            image = Texture.White;
            return false;
        }
        Log.Info($"*L* OK, loadTime={MyUtils.MS(startTime)} ms");
        IsLoaded = holdsAssets = true;
        return true;
    }

    /// <summary>The last card of a word to let go releases the picture and the sound.</summary>
    public void UnLoad()
    {
        if (!holdsAssets)
            return;
        holdsAssets = false;
        if (CountHolders(-1) is > 0 and var holders)
        {
            Log.Info($"#L# registerAssetUnload, n:{holders}, res:{cardInfo.ImageResourceName}");
            return;
        }
        Log.Info($"#L# Unloading WordCard, res:{cardInfo.ImageResourceName}");
        IsLoaded = false;
        Resources.Release(nameSound);
        Resources.Release(image);
        image = null;
    }

    /// <summary>The picture's width over its height; 1 without a picture.</summary>
    public float GetAspectFactor()
    {
        if (image == null)
            return 1;
        return image.Width == image.Height
            ? MyUtils.ImageAspects.Get(cardInfo.ImageResourceName)
            : (float)image.Width / image.Height;
    }

    public bool IsNeedToShowCopyrightInfo() => imageCopyright.license?.Trim() is not (null or "" or "CC0");

    public int Lock()
    {
        lockCount++;
        Log.Info($"#L# Lock:{lockCount}, res:{cardInfo.resName}");
        return lockCount;
    }

    /// <summary>True when no lock is left.</summary>
    public bool Unlock()
    {
        lockCount--;
        Log.Info($"#L# Unlock:{lockCount}, res:{cardInfo.resName}");
        if (lockCount < 0)
            Log.Error($"#L# lockCount == {lockCount}, res:{cardInfo.resName}");
        return lockCount <= 0;
    }

    int CountHolders(int change) =>
        registeredAssets.Value[cardInfo.resName] = registeredAssets.Value.GetValueOrDefault(cardInfo.resName) + change;
}
