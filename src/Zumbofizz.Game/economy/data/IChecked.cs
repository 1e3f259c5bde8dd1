/// <summary>Design data that can be checked without the rest of its park.</summary>
public interface IChecked
{
    void Check(DataCheck check);
}
