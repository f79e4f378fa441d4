using Wendlow.Game.Content;

namespace Wendlow.Game.Study;

/// <summary>Plays one kind of card on a page.</summary>
public interface IWordCardPlayer
{
    /// <summary>The page was given a card; the pages beyond either end of a level have none.</summary>
    void InitView(WordCard? wc);

    void BeforeShow() { }

    /// <summary>The page became the current one.</summary>
    void Play() { }

    /// <summary>The page is being left.</summary>
    void Stop() { }

    /// <summary>The page is about to be given another card.</summary>
    void Unload() { }

    /// <summary>Whether the page must not be left now.</summary>
    bool IsCardLocked() => false;

    /// <summary>Finishes the card for a developer. Not every player can.</summary>
    void DebugPlay() => throw new NotImplementedException($"{GetType().Name} has no card to finish.");
}
