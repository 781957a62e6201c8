/*
 * Runs the form for a new video, from its opening defaults to the stored entry. Each choice sets
 * its own cost or stars and then calls CalculateCost, which joins them into the total and the
 * quality shown. The create methods differ only in the rule they give MakeVideo, which runs it
 * through Change and acts on the answer. A rule edits the record it is handed but takes the price,
 * category and equipment stars from this object's fields, so VidDefDatas must have filled those
 * first.
 */
using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>The video form: its choices, their stars and cost, the category chooser, and making the video.</summary>
public sealed partial class TubeControl
{
    /// <summary>
    /// These costs are more than display: AddVideo takes totalCost from the money, so a change to
    /// any part must be followed by CalculateCost.
    /// </summary>
    public float categoryCost;
    public float editorCost;
    public float equipmentCost;
    public float totalCost;
    public int editorStars = 1;
    public int equipmentStars = 1;
    public int videoStars = 1;
    /// <summary>The form reopens with the last editor and equipment chosen while the scene lives.</summary>
    public int lastEditor;
    public int lastEquip;
    public VideoCatModal selectedCategory = ChannelCatalogue.Categories[0];

    private readonly List<GameObject> _categoryObjects = [];

    public void OpenCreateVidPanel()
    {
        _ui.CreateVidPanel.Open(Tube("strCreateVideo"));
        VidDefDatas();
    }

    /// <summary>
    /// The category chooser is hidden too, so it cannot stay up without its form.
    /// </summary>
    public void CloseCreatVidPanel()
    {
        _ui.CategoryPanel.Hide();
        _ui.CreateVidPanel.Hide();
    }

    /// <summary>The form as it opens: the last editor and equipment, the newest video's category, the default title.</summary>
    public void VidDefDatas()
    {
        var form = _ui.Form;
        form.TitleInput.Content = ChannelCatalogue.DefaultTitle;
        form.SelectLabel.Content = Lang.LifeStrings["strSelect"];
        form.CreateLabel.Content = Tube("strCreate");
        form.CreateButton.AddOnClick(VideoRequirementsCheck);
        form.SelectButton.AddOnClick(OpenCategoryList);
        SetOptions(form.Editor, ChannelCatalogue.EditorKeys, lastEditor);
        SetOptions(form.Equipment, ChannelCatalogue.EquipmentKeys, lastEquip);
        // SetOptions sets the dropdowns without notifying, so the handlers are called by hand to
        // fill stars and costs. The total is complete only after SelectCategory below has added
        // the category's cost.
        OnEditorValueChanged(lastEditor);
        OnEquipmentValueChanged(lastEquip);
        // MaxBy returns null for an empty list, so a channel without videos starts at category 1.
        var newest = db.Tube.VideoList.MaxBy(v => v.VideoID);
        SelectCategory(ChannelCatalogue.CategoryOf(newest?.VideoCategory ?? 1));
    }

    public void OnEditorValueChanged(int arg)
    {
        // The clamp turns -1 into 0 and an index past the end into the last one. EditorCosts is
        // read with the same index, so it needs an entry for each key.
        lastEditor = Math.Clamp(arg, 0, ChannelCatalogue.EditorKeys.Length - 1);
        editorStars = ChannelCatalogue.EditorStars(db, lastEditor);
        Stars.Show(_ui.Form.EditorStars, editorStars);
        editorCost = ChannelCatalogue.EditorCosts[lastEditor];
        CalculateCost();
    }

    public void OnEquipmentValueChanged(int arg)
    {
        lastEquip = Math.Clamp(arg, 0, ChannelCatalogue.EquipmentKeys.Length - 1);
        // Equipment stars depend on the choice alone, while editor stars also depend on the
        // record; that is why Requote works out only the editor's again.
        equipmentStars = ChannelCatalogue.EquipmentStars(lastEquip);
        Stars.Show(_ui.Form.EquipmentStars, equipmentStars);
        equipmentCost = ChannelCatalogue.EquipmentCosts[lastEquip];
        CalculateCost();
    }

    /// <summary>
    /// Serves both the form's opening and a tap in the chooser, which is why it also hides the
    /// chooser. The cost is set before CalculateCost, which reads it.
    /// </summary>
    public void SelectCategory(VideoCatModal category)
    {
        _ui.Form.VideoIcon.Sprite = category.Icon;
        _ui.Form.Selection.Content = Tube(category.CatName);
        categoryCost = category.CatCost;
        CalculateCost();
        _ui.CategoryPanel.Hide();
        selectedCategory = category;
    }

    public void CalculateCost()
    {
        totalCost = categoryCost + editorCost + equipmentCost;
        _ui.Form.Cost.Content = NumberFormat.Money(totalCost);
        // The category changes the price but not the stars, which come from editor and equipment
        // only.
        videoStars = ChannelCatalogue.VideoStars(editorStars, equipmentStars);
        Stars.Show(_ui.Form.QualityStars, videoStars);
    }

    public void OpenCategoryList()
    {
        _ui.CategoryPanel.Open(Tube("strSubject"));
        RowList.Reuse<VideoCatModal, CategoryRow>(_ui.CategoryList, _ui.CategoryItemTemplate, _categoryObjects, VidCategories,
            FillCategory);
    }

    private void FillCategory(CategoryRow row, VideoCatModal category, int index)
    {
        row.Icon.Sprite = category.Icon;
        row.Title.Content = Tube(category.CatName);
        // Popularity counts from 1 and the words from 0, so popularity 3 reads entry 2.
        row.Popularity.Content = Tube("strPopularity") + ": " + rateString[category.CatPopularity - 1];
        row.Cost.Content = "$" + NumberFormat.Format(category.CatCost, "N2");
        row.Button.AddOnClick(category, SelectCategory);
    }

    /// <summary>The create button: two videos a week for money, then each one more for diamonds too.</summary>
    public void VideoRequirementsCheck() => MakeVideo(WithinWeek);

    /// <summary>A video beyond the week's two: 50 diamonds, and its cost whether or not the money covers it.</summary>
    public void CreateVideoWithDiamond() => MakeVideo(ForDiamonds);

    /// <summary>
    /// Skips the weekly, money and diamond tests, yet AddVideo still takes the cost and counts the
    /// video.
    /// </summary>
    public void CreateVideo() => MakeVideo(AddVideo);

    private void MakeVideo(Func<DataBase, string, ChannelAnswer> rule)
    {
        var title = _ui.Form.TitleInput.Content;
        switch (Change(record => rule(record, title), Saves))
        {
            case ChannelAnswer.Done:
                Requote();
                ListVideo();
                GetChannelData();
                CloseCreatVidPanel();
                break;
            case ChannelAnswer.WeeklyLimit:
                Boxes.Ask(General("strError"), Tube("strMaxVideo"), "Yes", "No", CreateVideoWithDiamond);
                break;
            case ChannelAnswer.NoMoney:
                Requote();
                Boxes.Error(Lang, Tube("strNoMoney"));
                break;
            case ChannelAnswer.NoDiamonds:
                AskForDiamonds();
                break;
        }
    }

    /// <summary>
    /// The weekly limit is tested before the money, so a player short of both gets the diamond
    /// question. With a limit of 2, counts 0 and 1 pass and 2 is stopped. A cost equal to the money
    /// is accepted.
    /// </summary>
    private ChannelAnswer WithinWeek(DataBase record, string title)
    {
        if (record.Tube.VideoCount >= ChannelCatalogue.FreeVideosPerWeek)
            return ChannelAnswer.WeeklyLimit;
        return totalCost > record.playerStats.money ? ChannelAnswer.NoMoney : AddVideo(record, title);
    }

    private ChannelAnswer ForDiamonds(DataBase record, string title)
    {
        if (record.Diamonds < ChannelCatalogue.ExtraVideoDiamonds)
            return ChannelAnswer.NoDiamonds;
        // AddVideo has no refusing answer, so diamonds taken here are always followed by a video.
        record.Diamonds -= ChannelCatalogue.ExtraVideoDiamonds;
        return AddVideo(record, title);
    }

    // The stars of editing oneself follow the skills of the record the edit was handed.
    private ChannelAnswer AddVideo(DataBase record, string title)
    {
        var tube = record.Tube;
        // The ID is the highest in the list plus one, not the count plus one, because
        // ChannelUpdate removes retired videos: with 2 and 3 left, the count would give 3 again,
        // while this gives 4.
        tube.VideoList.Add(new VideoModal
        {
            VideoID = tube.VideoList.Count == 0 ? 1 : tube.VideoList.Max(v => v.VideoID) + 1,
            VideoTitle = title.Length == 0 ? ChannelCatalogue.DefaultTitle : title,
            VideoCategory = selectedCategory.CatID,
            VideoQuality = ChannelCatalogue.VideoStars(ChannelCatalogue.EditorStars(record, lastEditor), equipmentStars),
            VideoWeek = 1,
        });
        record.playerStats.money -= totalCost;
        // WithinWeek tests this count, and ChannelUpdate.Weekly sets it back to 0.
        tube.VideoCount += 1;
        return ChannelAnswer.Done;
    }

    // The form's stars follow the skills of the record just read.
    private void Requote()
    {
        editorStars = ChannelCatalogue.EditorStars(db, lastEditor);
        Stars.Show(_ui.Form.EditorStars, editorStars);
        CalculateCost();
    }

    /// <summary>Names the two courses that raise the stars of editing one's own videos.</summary>
    public void Info()
    {
        // A skill that is missing or has no name key becomes empty text, so EduStrings is not
        // asked for a null or empty key.
        var names = new[] { ChannelCatalogue.BasicEditingSkill, ChannelCatalogue.AdvancedEditingSkill }
            .Select(id => db.AllSkillList.FirstOrDefault(s => s.skillID == id)?.skillName)
            .Select(key => key is { Length: > 0 } ? Lang.EduStrings[key] : "");
        Boxes.Show(General("strInfo"), Tube("strInfo") + string.Join(", ", names));
    }

    /// <summary>
    /// Old options are cleared first, since the same dropdown is filled at each opening and they
    /// would pile up. The value is set silently, so the caller must run the change handler itself.
    /// </summary>
    private void SetOptions(Dropdown dropdown, string[] keys, int value)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(keys.Select(Tube));
        dropdown.SetValueWithoutNotify(value);
    }
}
