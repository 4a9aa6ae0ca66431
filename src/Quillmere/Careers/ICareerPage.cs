namespace Quillmere.Careers;

/// <summary>
/// What shows the careers: the rules say what happened, and the page that holds the acting,
/// modeling and music lists, the offer panels, the audition and the popup shows it.
/// </summary>
public interface ICareerPage
{
    /// <summary>An acting contract, a modeling job or a song joined or moved between its career's lists.</summary>
    void ListsChanged();

    /// <summary>A careers popup with one message.</summary>
    void Popup(string text);

    /// <summary>An acting offer was made: its panel shows it.</summary>
    void ActingOffer(ActingJob offer);

    /// <summary>The acting offer's panel closes: it was answered or declined.</summary>
    void ActingOfferClosed();

    /// <summary>An audition is offered with this message; its two answers call back on the acting career.</summary>
    void Audition(string text);

    /// <summary>The audition was attended or skipped: it closes and its buttons answer nothing more.</summary>
    void AuditionAnswered();

    /// <summary>A modeling offer was made: its panel shows it.</summary>
    void ModelingOffer(ModelingJob offer);

    /// <summary>The modeling offer's panel closes: it was answered or declined.</summary>
    void ModelingOfferClosed();

    /// <summary>The interview buttons lose whatever answers were left on them.</summary>
    void AnswersCleared();

    /// <summary>A song is to be released: its panel opens.</summary>
    void SongPanelOpened();

    /// <summary>A song was released: its panel closes and its name and genre are cleared.</summary>
    void SongReleased();
}
