/*
 * Names the costume kinds; their values double as tab indices.
 */
namespace Brimlake.Collections;

public enum CostumeType
{
    Cap = 0,
    Glass = 1,
    Watch = 2,
    Shoes = 3,
}
