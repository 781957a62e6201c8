using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of a business's detail card ("Container"): who and what, the three money buttons, the manager's
/// band, the promotion's band and the list of figures with its template.
/// </summary>
public sealed class BusinessDetail : Component
{
    public Image Icon = null!;
    public Text Title = null!;
    public Text Sector = null!;
    public Text Experience = null!;

    public Button Deposit = null!;
    public Text DepositLabel = null!;
    public Button Withdraw = null!;
    public Text WithdrawLabel = null!;
    public Button Sell = null!;
    public Text SellLabel = null!;

    public Text Manager = null!;
    /// <summary>A hired manager's stars; hidden for the player and for nobody.</summary>
    public GameObject ManagerStars = null!;
    public Button ManagerButton = null!;
    public Text ManagerLabel = null!;

    public Text Promotion = null!;
    /// <summary>Shown while no promotion runs.</summary>
    public Button PromotionButton = null!;
    public Text PromotionLabel = null!;

    public GameObject Figures = null!;
    public GameObject FigureTemplate = null!;
}
