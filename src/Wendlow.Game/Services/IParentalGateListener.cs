namespace Wendlow.Game.Services;

/// <summary>Hears the outcome of a parental gate that was opened on its object or below it.</summary>
public interface IParentalGateListener
{
    void ParentalGateAccept();

    void ParentalGateCancel();
}
