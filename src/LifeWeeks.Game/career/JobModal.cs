namespace LifeWeeks.Game;

/// <summary>
/// One job: a catalogue row, an offer, or the player's job. Duration -1 is full-time; income 0 on the current
/// job means no job.
/// </summary>
public sealed class JobModal
{
    /// <summary>JobStrings key of the job's name.</summary>
    public string jobName = "";
    /// <summary>JobStrings key of the description.</summary>
    public string jobDesc = "";
    /// <summary>Icon name under "JobIcons/".</summary>
    public string jobIcon = "";
    public int jobDuration;
    public int jobSectorID;
    public int jobAdvertiser;
    /// <summary>A pay factor in the catalogue; dollars in an offer or the current job.</summary>
    public float estIncome;
    /// <summary>The skillID values required, or a single -1 for none.</summary>
    public int[] jobRequirement = [];
    public bool isFreelance;

    public JobModal()
    {
    }

    public JobModal(string jobName, string jobDesc, string jobIcon, int jobSectorID, float estIncome, int jobDuration,
        int[] jobRequirement, bool isFreelance, int jobAdvertiser)
    {
        this.jobName = jobName;
        this.jobDesc = jobDesc;
        this.jobIcon = jobIcon;
        this.jobSectorID = jobSectorID;
        this.estIncome = estIncome;
        this.jobDuration = jobDuration;
        this.jobRequirement = jobRequirement;
        this.isFreelance = isFreelance;
        this.jobAdvertiser = jobAdvertiser;
    }

    /// <summary>The short form; its requirement is [0], not [-1].</summary>
    public JobModal(string jobName, string jobDesc, float estIncome, int jobDuration)
    {
        this.jobName = jobName;
        this.jobDesc = jobDesc;
        this.estIncome = estIncome;
        this.jobDuration = jobDuration;
        jobRequirement = [0];
    }
}
