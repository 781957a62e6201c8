using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The parts of the video form: title, category, editor with its info button, equipment, their stars, the cost and
/// the create button.
/// </summary>
public sealed class VideoForm : Component
{
    public InputField TitleInput = null!;
    public Image VideoIcon = null!;
    public Button SelectButton = null!;
    public Text SelectLabel = null!;
    public Text Selection = null!;
    public Dropdown Editor = null!;
    public Button Info = null!;
    public Dropdown Equipment = null!;
    public GameObject EditorStars = null!;
    public GameObject EquipmentStars = null!;
    public GameObject QualityStars = null!;
    public Text Cost = null!;
    public Button CreateButton = null!;
    public Text CreateLabel = null!;
    /// <summary>The titles of the form's blocks: subject, editor, equipment, quality, cost.</summary>
    public List<Text> BlockTitles = [];
}
