namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Announces an open video offer.</summary>
public sealed class UIBtnVideoOffer : Component
{
    public void Show(VideoOffer.VideoOfferData activeOffer) => Entity.SetActive(true);
}
