using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of an offer's detail card ("Container"): what the offer is, what it needs, its price and the
/// approve button.
/// </summary>
public sealed class OfferDetail : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Sector = null!;
    public Text Duration = null!;
    public Text Description = null!;
    public Text RequirementsCaption = null!;
    public Text Requirements = null!;
    public Text Price = null!;
    public Button Approve = null!;
    public Text ApproveLabel = null!;
}
