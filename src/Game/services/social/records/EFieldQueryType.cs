namespace com.Qov.MobileThird;

/// <summary>The details of a social network's user.</summary>
public enum EFieldQueryType
{
    Name,
    FirstName,
    LastName,
    Email,
    Id,
    Link,
    Gender,
    Picture,
}
