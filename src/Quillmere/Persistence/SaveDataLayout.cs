/*
 * Defines which fields of a SaveDataScript belong to the saved record, in what order and with
 * which type. Visit is the one walk over those fields: it makes one typed visitor call per member,
 * passing the name and a reference to the field. Describe runs that walk with a MemberCollector to
 * build Members, while a visitor such as MemberValueWriter takes the same walk to write the
 * values. Descriptions and values therefore stay in step, and the order of calls in Visit is part
 * of the file layout.
 */
namespace Quillmere.Persistence;

/// <summary>The member list of the saved record: names, order and types.</summary>
internal static class SaveDataLayout
{
    /// <summary>
    /// Literal text rather than nameof, so renaming the C# class leaves this value alone. Member
    /// names behave the other way: they come from nameof in Visit and change with the field.
    /// </summary>
    public const string ClassName = "SaveDataScript";

    /// <summary>
    /// Constant text that does not follow the name or version of the running assembly.
    /// </summary>
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Every member in file order.</summary>
    public static readonly SaveDataMember[] Members = Describe();

    /// <summary>
    /// Builds the list by walking a fresh record. Its contents do not matter, because
    /// MemberCollector uses the name and the method called and does not read the value. This runs
    /// from the static initializer of Members, so an exception here would surface as a
    /// TypeInitializationException.
    /// </summary>
    private static SaveDataMember[] Describe()
    {
        // 300 is only the starting capacity; the list grows if Visit passes more members.
        var collector = new MemberCollector(new List<SaveDataMember>(300));
        // The visitor goes by reference for the sake of those that keep state in their own fields.
        // MemberValueWriter counts NextId and its array index that way, and a copy would leave the
        // caller's counters where they started. The struct constraint lets the interface calls run
        // without boxing.
        Visit(new SaveDataScript(), ref collector);
        // The array keeps the order of the calls: Members[0] is savedData, Members[1] is dateYear
        // and Members[2] is eventList.
        return collector.Members.ToArray();
    }

    /// <summary>Walks every member of <paramref name="record"/> in file order.</summary>
    public static void Visit<TVisitor>(SaveDataScript record, ref TVisitor visitor)
        where TVisitor : struct, ISaveDataVisitor
    {
        // Game manager and the life-event panel.
        visitor.Boolean(nameof(record.savedData), ref record.savedData);
        // The method called decides the member's type and width. MemberValueWriter writes
        // savedData as 1 byte and this member as 4, so the pair takes 5 bytes. A ref argument must
        // match the field's type exactly, so a field whose type changes does not compile until its
        // call here changes too, and that alters the file layout.
        visitor.Int32(nameof(record.dateYear), ref record.dateYear);
        // Arrays and strings take object ids in the order of this walk, while numbers and flags
        // take none. If the first free id is k, eventList gets k, eventListBold k+1, panelsOpen
        // k+2, eventText k+3 and optionsText k+4. With a null eventText, optionsText gets k+3
        // instead, so moving a call renumbers what follows it.
        visitor.StringArray(nameof(record.eventList), ref record.eventList);
        // One flag per log line: SaveCheck refuses a record whose eventListBold and eventList
        // differ in length, or whose log has more than 50,000 lines.
        visitor.BooleanArray(nameof(record.eventListBold), ref record.eventListBold);
        // An array costs five bytes at this point however long it is: one record type byte and a
        // four-byte id. Its elements follow later in a record of their own.
        visitor.BooleanArray(nameof(record.panelsOpen), ref record.panelsOpen);
        visitor.Int32(nameof(record.currentEventId), ref record.currentEventId);
        // A string's text is written in place, unlike an array's elements. A null string becomes a
        // single ObjectNull byte and uses up no id.
        visitor.String(nameof(record.eventText), ref record.eventText);
        visitor.StringArray(nameof(record.optionsText), ref record.optionsText);
        visitor.BooleanArray(nameof(record.optionsUsed), ref record.optionsUsed);

        // Player.
        visitor.Int32(nameof(record.age), ref record.age);
        visitor.Int64(nameof(record.bankBalance), ref record.bankBalance);
        // A 4-byte float among 8-byte integers, with about seven significant digits: 16,777,217
        // cannot be held and becomes 16,777,216. The whole-number members beside it do not round
        // this way.
        visitor.Single(nameof(record.salary), ref record.salary);
        visitor.Int64(nameof(record.correctedSalary), ref record.correctedSalary);
        visitor.Int64(nameof(record.monthlyOutgoings), ref record.monthlyOutgoings);
        visitor.Int64(nameof(record.monthlyOutgoingsTotal), ref record.monthlyOutgoingsTotal);
        visitor.String(nameof(record.sexuality), ref record.sexuality);
        visitor.Int32(nameof(record.height), ref record.height);
        visitor.String(nameof(record.bodyType), ref record.bodyType);
        visitor.String(nameof(record.eyes), ref record.eyes);
        visitor.Boolean(nameof(record.fullTimeJob), ref record.fullTimeJob);
        visitor.Int64(nameof(record.allowance), ref record.allowance);
        // Either -1 for no person on the roster or a position below relationshipsCount. That count
        // is visited later, so the check in SaveCheck needs the complete record.
        visitor.Int32(nameof(record.fatherOfChildId), ref record.fatherOfChildId);
        visitor.Boolean(nameof(record.pregnant), ref record.pregnant);
        visitor.Boolean(nameof(record.hasApprenticeship), ref record.hasApprenticeship);
        visitor.Int32(nameof(record.workingHours), ref record.workingHours);
        visitor.Int32(nameof(record.sleepHours), ref record.sleepHours);
        visitor.Int32(nameof(record.freeHours), ref record.freeHours);
        visitor.Int32(nameof(record.freeHoursUsed), ref record.freeHoursUsed);
        visitor.Int32(nameof(record.additionalWorkingHours), ref record.additionalWorkingHours);
        visitor.Int32(nameof(record.birthDay), ref record.birthDay);
        visitor.Int32(nameof(record.birthMonth), ref record.birthMonth);
        visitor.Int32(nameof(record.birthYear), ref record.birthYear);
        // Also selects the lists that hairId and faceId point into, through HairFor and FacesFor,
        // so these three members have to change together.
        visitor.String(nameof(record.gender), ref record.gender);
        // A position in data.countries, from 0 to Count - 1. SaveCheck does not accept -1 here.
        visitor.Int32(nameof(record.country), ref record.country);
        visitor.String(nameof(record.firstName), ref record.firstName);
        visitor.String(nameof(record.lastName), ref record.lastName);
        // MemberValueWriter ignores the name and writes the bare value, so from here to dancing
        // the file holds eleven Int32 values in 44 bytes. They share one type, so the compiler
        // would not notice two swapped calls, yet the order would no longer match files already
        // written.
        visitor.Int32(nameof(record.singing), ref record.singing);
        visitor.Int32(nameof(record.acting), ref record.acting);
        visitor.Int32(nameof(record.running), ref record.running);
        visitor.Int32(nameof(record.strength), ref record.strength);
        visitor.Int32(nameof(record.fighting), ref record.fighting);
        visitor.Int32(nameof(record.cooking), ref record.cooking);
        visitor.Int32(nameof(record.art), ref record.art);
        visitor.Int32(nameof(record.driving), ref record.driving);
        visitor.Int32(nameof(record.comedy), ref record.comedy);
        visitor.Int32(nameof(record.charisma), ref record.charisma);
        visitor.Int32(nameof(record.dancing), ref record.dancing);
        // The name is passed as the field is spelled. Correcting the spelling would change the
        // member name in Members, and with it the layout.
        visitor.Int32(nameof(record.happieness), ref record.happieness);
        visitor.Int32(nameof(record.baseAppearance), ref record.baseAppearance);
        visitor.Int32(nameof(record.appearance), ref record.appearance);
        visitor.Int32(nameof(record.intelligence), ref record.intelligence);
        visitor.Int32(nameof(record.fitness), ref record.fitness);
        visitor.Int32(nameof(record.health), ref record.health);
        // Flags are not packed into bits: each takes a byte, 1 for true and 0 for false, so the
        // eleven from here to higherEducationScience take 11 bytes.
        visitor.Boolean(nameof(record.dead), ref record.dead);
        visitor.Boolean(nameof(record.primaryEducation), ref record.primaryEducation);
        visitor.Boolean(nameof(record.secondaryEducation), ref record.secondaryEducation);
        visitor.Boolean(nameof(record.furtherEducation), ref record.furtherEducation);
        visitor.Boolean(nameof(record.higherEducationBusiness), ref record.higherEducationBusiness);
        visitor.Boolean(nameof(record.higherEducationComputing), ref record.higherEducationComputing);
        visitor.Boolean(nameof(record.higherEducationMedicine), ref record.higherEducationMedicine);
        visitor.Boolean(nameof(record.higherEducationLaw), ref record.higherEducationLaw);
        visitor.Boolean(nameof(record.higherEducationEngineering), ref record.higherEducationEngineering);
        visitor.Boolean(nameof(record.higherEducationTeaching), ref record.higherEducationTeaching);
        visitor.Boolean(nameof(record.higherEducationScience), ref record.higherEducationScience);
        visitor.Int32(nameof(record.timeUsed), ref record.timeUsed);
        visitor.Int32(nameof(record.timeUsedYear), ref record.timeUsedYear);
        visitor.Int64(nameof(record.additionalEarnings), ref record.additionalEarnings);
        visitor.Int64(nameof(record.additionalEarningsTotal), ref record.additionalEarningsTotal);
        visitor.Int64(nameof(record.additionalEarningsOld), ref record.additionalEarningsOld);
        // Nine doubles run from here to ni2, 72 bytes in all. They are stored as they stand in the
        // record; nothing in this walk recomputes one from another.
        visitor.Double(nameof(record.yearlyTotal), ref record.yearlyTotal);
        visitor.Double(nameof(record.ni), ref record.ni);
        visitor.Double(nameof(record.tax), ref record.tax);
        visitor.Double(nameof(record.taxFree), ref record.taxFree);
        visitor.Double(nameof(record.tax20), ref record.tax20);
        visitor.Double(nameof(record.tax40), ref record.tax40);
        visitor.Double(nameof(record.tax45), ref record.tax45);
        visitor.Double(nameof(record.ni12), ref record.ni12);
        visitor.Double(nameof(record.ni2), ref record.ni2);
        visitor.Int32(nameof(record.faceId), ref record.faceId);
        // A position in data.skinColours. SaveCheck tests it before hairColourId, because it uses
        // this value to find the skin's list of hair colours.
        visitor.Int32(nameof(record.skinId), ref record.skinId);
        visitor.Int32(nameof(record.hairId), ref record.hairId);
        // A position within the chosen skin's own hairColour list, not in a list shared by all
        // skins. For a skin with three hair colours 0 to 2 are valid, so changing skinId alone can
        // put this value out of range.
        visitor.Int32(nameof(record.hairColourId), ref record.hairColourId);

        // Roster.
        visitor.Int32(nameof(record.relationshipsCount), ref record.relationshipsCount);
        visitor.Int32(nameof(record.childrenWanted), ref record.childrenWanted);
        visitor.Int32(nameof(record.totalChildren), ref record.totalChildren);
        visitor.Boolean(nameof(record.parentsMarried), ref record.parentsMarried);
        visitor.Boolean(nameof(record.parentsInRelationship), ref record.parentsInRelationship);
        visitor.Boolean(nameof(record.oneNightStand), ref record.oneNightStand);
        visitor.Boolean(nameof(record.accident), ref record.accident);
        visitor.Boolean(nameof(record.noFather), ref record.noFather);
        visitor.Int32(nameof(record.parentsRelationship), ref record.parentsRelationship);
        // Must name a person on the roster, as must randomRelationshipEventId: 0 to
        // relationshipsCount - 1, with no -1 for nobody.
        visitor.Int32(nameof(record.currentRelationshipId), ref record.currentRelationshipId);
        visitor.Int32(nameof(record.randomRelationshipEventId), ref record.randomRelationshipEventId);

        // Persons: one element per person, in roster order.
        visitor.BooleanArray(nameof(record.rSClassmate), ref record.rSClassmate);
        // Holds -1 for a parent who is not on the roster, otherwise that parent's position in
        // these same arrays. Removing or reordering people therefore means renumbering this array
        // and rSMotherId.
        visitor.Int32Array(nameof(record.rSFatherId), ref record.rSFatherId);
        visitor.Int32Array(nameof(record.rSMotherId), ref record.rSMotherId);
        visitor.BooleanArray(nameof(record.rSCompatable), ref record.rSCompatable);
        visitor.BooleanArray(nameof(record.rSInterested), ref record.rSInterested);
        visitor.BooleanArray(nameof(record.rSEngagedToPlayer), ref record.rSEngagedToPlayer);
        visitor.BooleanArray(nameof(record.rSMarriedToPlayer), ref record.rSMarriedToPlayer);
        visitor.Int32Array(nameof(record.rSStartAge), ref record.rSStartAge);
        visitor.Int32Array(nameof(record.rSAge), ref record.rSAge);
        visitor.Int32Array(nameof(record.rSMoney), ref record.rSMoney);
        visitor.Int32Array(nameof(record.rSSalary), ref record.rSSalary);
        visitor.StringArray(nameof(record.rSSexuality), ref record.rSSexuality);
        visitor.BooleanArray(nameof(record.rSPregnant), ref record.rSPregnant);
        visitor.BooleanArray(nameof(record.rSSexBeforeMarrage), ref record.rSSexBeforeMarrage);
        visitor.BooleanArray(nameof(record.rSBabyBeforeMarrage), ref record.rSBabyBeforeMarrage);
        visitor.Int32Array(nameof(record.rSHeight), ref record.rSHeight);
        visitor.StringArray(nameof(record.rSBodyType), ref record.rSBodyType);
        // SaveCheck does not compare this array or rSHair with relationshipsCount, so its passing
        // says nothing about their lengths.
        visitor.StringArray(nameof(record.rSNationality), ref record.rSNationality);
        visitor.StringArray(nameof(record.rSHair), ref record.rSHair);
        visitor.StringArray(nameof(record.rSEyes), ref record.rSEyes);
        // Chooses, person by person, the lists that rsHairId and rsFaceId point into, as the
        // player's gender does for the player.
        visitor.StringArray(nameof(record.rSGender), ref record.rSGender);
        visitor.Int32Array(nameof(record.rSCountry), ref record.rSCountry);
        visitor.StringArray(nameof(record.rSFirstName), ref record.rSFirstName);
        visitor.StringArray(nameof(record.rSLastName), ref record.rSLastName);
        visitor.Int32Array(nameof(record.rSRelationshipStrength), ref record.rSRelationshipStrength);
        visitor.Int32Array(nameof(record.rSAttraction), ref record.rSAttraction);
        visitor.Int32Array(nameof(record.rSHappieness), ref record.rSHappieness);
        visitor.Int32Array(nameof(record.rSAppearance), ref record.rSAppearance);
        visitor.Int32Array(nameof(record.rSIntelligence), ref record.rSIntelligence);
        visitor.Int32Array(nameof(record.rSFitness), ref record.rSFitness);
        visitor.Int32Array(nameof(record.rSHealth), ref record.rSHealth);
        visitor.StringArray(nameof(record.rSRelationship), ref record.rSRelationship);
        // Position decides what is allowed here. Elements 0 and 1 must be
        // RelationshipScript.Parent, and each later one must be Friend, Partner, Sibling, Child or
        // Classmate. SaveCheck refuses the record otherwise, so the parents have to stay first in
        // the roster.
        visitor.StringArray(nameof(record.rSRelationshipType), ref record.rSRelationshipType);
        visitor.BooleanArray(nameof(record.rSrich), ref record.rSrich);
        visitor.Int32Array(nameof(record.rSwealth), ref record.rSwealth);
        visitor.Int32Array(nameof(record.yearsKnown), ref record.yearsKnown);
        visitor.Int32Array(nameof(record.yearsTogether), ref record.yearsTogether);
        visitor.Int32Array(nameof(record.yearsMarried), ref record.yearsMarried);
        visitor.BooleanArray(nameof(record.rSDead), ref record.rSDead);
        visitor.Int32Array(nameof(record.rsFaceId), ref record.rsFaceId);
        visitor.Int32Array(nameof(record.rsSkinId), ref record.rsSkinId);
        visitor.Int32Array(nameof(record.rsHairId), ref record.rsHairId);
        // Read together with rsSkinId at the same position: it indexes the hairColour list of that
        // person's skin.
        visitor.Int32Array(nameof(record.rsHairColourId), ref record.rsHairColourId);

        // Activities.
        visitor.Int32(nameof(record.weeklyHours), ref record.weeklyHours);
        visitor.Int32(nameof(record.fitnessCap), ref record.fitnessCap);
        visitor.Int32(nameof(record.currentActivityId), ref record.currentActivityId);
        visitor.BooleanArray(nameof(record.doingActivity), ref record.doingActivity);

        // Acting: current jobs, then previous jobs.
        visitor.Int32(nameof(record.availableJobs), ref record.availableJobs);
        // This count and previousJobsCount are separate from currentJobsCountJobs and
        // previousJobsCountJobs further down. SaveCheck's limit of 5,000 jobs adds up the latter
        // pair, not this one.
        visitor.Int32(nameof(record.currentJobsCount), ref record.currentJobsCount);
        visitor.Int32(nameof(record.previousJobsCount), ref record.previousJobsCount);
        visitor.Int32(nameof(record.actingCareer), ref record.actingCareer);
        visitor.SingleArray(nameof(record.firstPay), ref record.firstPay);
        visitor.SingleArray(nameof(record.pay), ref record.pay);
        visitor.StringArray(nameof(record.role), ref record.role);
        visitor.StringArray(nameof(record.type), ref record.type);
        visitor.Int32Array(nameof(record.actingWeeklyHours), ref record.actingWeeklyHours);
        visitor.Int32Array(nameof(record.duration), ref record.duration);
        visitor.Int32Array(nameof(record.filmingDuration), ref record.filmingDuration);
        visitor.Int32Array(nameof(record.quantity), ref record.quantity);
        visitor.Int32Array(nameof(record.currentDuration), ref record.currentDuration);
        visitor.Int32Array(nameof(record.currentQuantity), ref record.currentQuantity);

        // Items: one element per owned item.
        visitor.Int32(nameof(record.assetsCount), ref record.assetsCount);
        visitor.Int32(nameof(record.carsAssettsCount), ref record.carsAssettsCount);
        visitor.Int32(nameof(record.housesAssettsCount), ref record.housesAssettsCount);
        visitor.StringArray(nameof(record.assetItem), ref record.assetItem);
        visitor.Int32Array(nameof(record.assetPrice), ref record.assetPrice);
        visitor.Int32Array(nameof(record.assetValue), ref record.assetValue);
        visitor.Int32Array(nameof(record.assetCondition), ref record.assetCondition);
        visitor.StringArray(nameof(record.assetType), ref record.assetType);
        visitor.BooleanArray(nameof(record.assetPurchased), ref record.assetPurchased);

        // Houses: the market, then owned houses.
        visitor.Int32(nameof(record.housesCount), ref record.housesCount);
        visitor.Int64(nameof(record.monthlyMortgage), ref record.monthlyMortgage);
        visitor.BooleanArray(nameof(record.purchasedHouse), ref record.purchasedHouse);
        visitor.Int32Array(nameof(record.mortgageDurationHouse), ref record.mortgageDurationHouse);
        // Payments are 64-bit while the durations beside them are 32-bit, so the two arrays need
        // different visitor methods although both describe the mortgage.
        visitor.Int64Array(nameof(record.mortgagePaymentsHouse), ref record.mortgagePaymentsHouse);
        visitor.BooleanArray(nameof(record.mortgageHouse), ref record.mortgageHouse);
        visitor.Int64Array(nameof(record.priceHouse), ref record.priceHouse);
        visitor.Int64Array(nameof(record.valueHouse), ref record.valueHouse);
        visitor.StringArray(nameof(record.typeHouse), ref record.typeHouse);
        visitor.Int32Array(nameof(record.bedroomsHouse), ref record.bedroomsHouse);
        visitor.Int32Array(nameof(record.bathroomsHouse), ref record.bathroomsHouse);
        visitor.BooleanArray(nameof(record.gardenHouse), ref record.gardenHouse);
        visitor.Int32Array(nameof(record.garageCarsHouse), ref record.garageCarsHouse);
        visitor.Int32Array(nameof(record.drivewayCarsHouse), ref record.drivewayCarsHouse);
        visitor.Int32Array(nameof(record.conditionHouse), ref record.conditionHouse);

        // Cars: owned cars, then the market.
        visitor.Int32(nameof(record.carsForSaleCount), ref record.carsForSaleCount);
        visitor.Int64(nameof(record.monthlyFinance), ref record.monthlyFinance);
        visitor.BooleanArray(nameof(record.purchased), ref record.purchased);
        visitor.Int32Array(nameof(record.carId), ref record.carId);
        visitor.Int32Array(nameof(record.mileage), ref record.mileage);
        // The cars' condition. Owned items use assetCondition and houses conditionHouse, each a
        // member of its own.
        visitor.Int32Array(nameof(record.condition), ref record.condition);
        visitor.BooleanArray(nameof(record.broken), ref record.broken);
        visitor.Int32Array(nameof(record.financeDuration), ref record.financeDuration);
        visitor.Int64Array(nameof(record.financePayments), ref record.financePayments);
        visitor.BooleanArray(nameof(record.finance), ref record.finance);
        visitor.Int32Array(nameof(record.year), ref record.year);
        visitor.Int32Array(nameof(record.colour), ref record.colour);
        visitor.Int64Array(nameof(record.value), ref record.value);

        // Modeling: previous jobs.
        visitor.Int32(nameof(record.availableJobsModeling), ref record.availableJobsModeling);
        visitor.Int32(nameof(record.previousJobsModelingCount), ref record.previousJobsModelingCount);
        visitor.Int32(nameof(record.modelingCareer), ref record.modelingCareer);
        visitor.BooleanArray(nameof(record.fitnessModeling), ref record.fitnessModeling);
        visitor.SingleArray(nameof(record.payModeling), ref record.payModeling);
        visitor.StringArray(nameof(record.typeModeling), ref record.typeModeling);
        visitor.Int32Array(nameof(record.hoursModeling), ref record.hoursModeling);

        // Music: one element per released song.
        visitor.Int32(nameof(record.songsCount), ref record.songsCount);
        visitor.Int32(nameof(record.availableSongs), ref record.availableSongs);
        visitor.Int32(nameof(record.musicCareer), ref record.musicCareer);
        visitor.Int32Array(nameof(record.songSales), ref record.songSales);
        visitor.StringArray(nameof(record.songGenre), ref record.songGenre);
        visitor.StringArray(nameof(record.songName), ref record.songName);
        visitor.Int32Array(nameof(record.songSinging), ref record.songSinging);
        visitor.Int32Array(nameof(record.songPopularity), ref record.songPopularity);

        // Education.
        visitor.Boolean(nameof(record.educationPrimaryEducation), ref record.educationPrimaryEducation);
        visitor.Boolean(nameof(record.educationSecondaryEducation), ref record.educationSecondaryEducation);
        visitor.Boolean(nameof(record.educationFurtherEducation), ref record.educationFurtherEducation);
        visitor.Boolean(nameof(record.educationHigherEducation), ref record.educationHigherEducation);
        // The last single string in the walk; after it only arrays take ids. If the next id is 40,
        // a present course takes 40 and apprenticeship gets 41, while a null course leaves 40 to
        // apprenticeship. Each later array shifts by one in the same way.
        visitor.String(nameof(record.currentCourse), ref record.currentCourse);
        visitor.Int32(nameof(record.courseDuration), ref record.courseDuration);
        visitor.Int32(nameof(record.courseRemainingDuration), ref record.courseRemainingDuration);
        visitor.Int32(nameof(record.educationWeeklyHours), ref record.educationWeeklyHours);
        visitor.Int32(nameof(record.studyingHours), ref record.studyingHours);
        visitor.Int32(nameof(record.furtherEducationDuration), ref record.furtherEducationDuration);

        // Driving.
        visitor.Boolean(nameof(record.drivingLicence), ref record.drivingLicence);

        // Jobs: current jobs, then previous jobs.
        visitor.Int32(nameof(record.currentJobsCountJobs), ref record.currentJobsCountJobs);
        visitor.Int32(nameof(record.previousJobsCountJobs), ref record.previousJobsCountJobs);
        visitor.Boolean(nameof(record.requirements), ref record.requirements);
        visitor.Int32(nameof(record.weeklyHoursJobs), ref record.weeklyHoursJobs);
        visitor.BooleanArray(nameof(record.apprenticeship), ref record.apprenticeship);
        visitor.Int32Array(nameof(record.apprenticeshipDuration), ref record.apprenticeshipDuration);
        visitor.BooleanArray(nameof(record.currentJob), ref record.currentJob);
        visitor.BooleanArray(nameof(record.previousJob), ref record.previousJob);
        visitor.Int32Array(nameof(record.yearsAtJob), ref record.yearsAtJob);
        visitor.Int32Array(nameof(record.yearsInRole), ref record.yearsInRole);
        // Not one of the arrays that SaveCheck compares with the two job counts, although it
        // stands among them.
        visitor.Int32Array(nameof(record.availableJobsJob), ref record.availableJobsJob);
        // A position in game.jobs.jobs, from 0 to its length - 1. The listing itself is not saved,
        // so reordering that array would make existing records name other jobs.
        visitor.Int32Array(nameof(record.jobId), ref record.jobId);
        // Each element must be above zero, because a raise divides by the base salary. SaveCheck
        // refuses a record with a salary of 0 or less.
        visitor.Int64Array(nameof(record.yearlySalary), ref record.yearlySalary);
        visitor.SingleArray(nameof(record.yearlySalaryMultiplier), ref record.yearlySalaryMultiplier);
        visitor.Int64Array(nameof(record.yearlySalaryTotal), ref record.yearlySalaryTotal);

        // Social media: accounts, then videos.
        visitor.Int32(nameof(record.videosCount), ref record.videosCount);
        visitor.Int32(nameof(record.socialMediaAccountsCount), ref record.socialMediaAccountsCount);
        visitor.StringArray(nameof(record.accountName), ref record.accountName);
        visitor.StringArray(nameof(record.accountType), ref record.accountType);
        visitor.StringArray(nameof(record.accountCategory), ref record.accountCategory);
        visitor.BooleanArray(nameof(record.verified), ref record.verified);
        visitor.BooleanArray(nameof(record.monetized), ref record.monetized);
        visitor.Int64Array(nameof(record.followers), ref record.followers);
        // Views and followers are 64-bit and can pass 2,147,483,647; the likes, dislikes and
        // comments below are 32-bit and cannot.
        visitor.Int64Array(nameof(record.totalViews), ref record.totalViews);
        visitor.Int32Array(nameof(record.totalLikes), ref record.totalLikes);
        visitor.Int32Array(nameof(record.totalDislikes), ref record.totalDislikes);
        visitor.Int32Array(nameof(record.totalComments), ref record.totalComments);
        visitor.Int32Array(nameof(record.totalVideos), ref record.totalVideos);
        visitor.StringArray(nameof(record.videoTitle), ref record.videoTitle);
        visitor.Int64Array(nameof(record.videoViews), ref record.videoViews);
        visitor.Int32Array(nameof(record.videoLikes), ref record.videoLikes);
        visitor.Int32Array(nameof(record.videoDislikes), ref record.videoDislikes);
        visitor.Int32Array(nameof(record.videoComments), ref record.videoComments);
        visitor.Int32Array(nameof(record.videoYear), ref record.videoYear);
        visitor.BooleanArray(nameof(record.videoClickbait), ref record.videoClickbait);
        visitor.BooleanArray(nameof(record.videoViral), ref record.videoViral);
        visitor.Int32Array(nameof(record.videoEarnings), ref record.videoEarnings);
        visitor.Int32Array(nameof(record.videoAccountId), ref record.videoAccountId);

        // Businesses, then their products.
        visitor.Int32(nameof(record.businessesCount), ref record.businessesCount);
        visitor.Int32(nameof(record.productsCount), ref record.productsCount);
        visitor.Int64Array(nameof(record.businessValue), ref record.businessValue);
        visitor.Int64Array(nameof(record.businessMoney), ref record.businessMoney);
        visitor.Int64Array(nameof(record.businessSalary), ref record.businessSalary);
        visitor.Int32Array(nameof(record.businessEmployees), ref record.businessEmployees);
        visitor.Int32Array(nameof(record.businessAvailableEmployees), ref record.businessAvailableEmployees);
        visitor.StringArray(nameof(record.businessName), ref record.businessName);
        visitor.Int32Array(nameof(record.businessIndustry), ref record.businessIndustry);
        visitor.Int32Array(nameof(record.businessCategory), ref record.businessCategory);
        visitor.Int32Array(nameof(record.businessYearStarted), ref record.businessYearStarted);
        visitor.BooleanArray(nameof(record.production), ref record.production);
        visitor.BooleanArray(nameof(record.released), ref record.released);
        visitor.BooleanArray(nameof(record.cancelled), ref record.cancelled);
        visitor.Int32Array(nameof(record.productionYears), ref record.productionYears);
        visitor.Int32Array(nameof(record.productionYearsRemaining), ref record.productionYearsRemaining);
        visitor.StringArray(nameof(record.productName), ref record.productName);
        visitor.StringArray(nameof(record.productType), ref record.productType);
        visitor.Int32Array(nameof(record.quality), ref record.quality);
        visitor.Int32Array(nameof(record.score), ref record.score);
        visitor.Int32Array(nameof(record.cost), ref record.cost);
        visitor.Int32Array(nameof(record.price), ref record.price);
        visitor.Int32Array(nameof(record.sales), ref record.sales);
        visitor.Int32Array(nameof(record.yearCreated), ref record.yearCreated);
        visitor.Int32Array(nameof(record.advertising), ref record.advertising);
        visitor.Int32Array(nameof(record.productWeeklyHours), ref record.productWeeklyHours);
        visitor.Int32Array(nameof(record.employees), ref record.employees);
        // 64-bit like productionCost, whereas cost, price and sales above are 32-bit. The method
        // has to follow the field, not the neighbouring calls.
        visitor.Int64Array(nameof(record.earnings), ref record.earnings);
        visitor.Int64Array(nameof(record.productionCost), ref record.productionCost);
        visitor.Int32Array(nameof(record.socialMediaAdvertising), ref record.socialMediaAdvertising);
        visitor.Int32Array(nameof(record.televisionAdvertising), ref record.televisionAdvertising);
        visitor.Int32Array(nameof(record.radioAdvertising), ref record.radioAdvertising);
        visitor.Int32Array(nameof(record.magazineAdvertising), ref record.magazineAdvertising);
        visitor.Int32Array(nameof(record.productBusiness), ref record.productBusiness);

        // Newborn naming panels.
        visitor.Int32(nameof(record.nameChildPanelsCount), ref record.nameChildPanelsCount);
        // Each element is a roster position or -1, the same rule as for rSFatherId. Renumbering
        // the people has to cover this array and nameChildMother as well.
        visitor.Int32Array(nameof(record.nameChildFather), ref record.nameChildFather);
        // A member added after this one leaves the index in Members and the object ids of all
        // earlier members unchanged. One inserted further up moves the index of each member behind
        // it, and the later ids as well if it is an array or a present string.
        visitor.Int32Array(nameof(record.nameChildMother), ref record.nameChildMother);
    }

    /// <summary>
    /// Turns each visitor call into a description and leaves the record untouched. The struct can
    /// be readonly although it collects, because what grows is the list it refers to; a copy of the
    /// struct would add to that same list.
    /// </summary>
    private readonly struct MemberCollector(List<SaveDataMember> members) : ISaveDataVisitor
    {
        /// <summary>
        /// Hands back the list given to the constructor, not a copy; Describe makes the array from
        /// it.
        /// </summary>
        public List<SaveDataMember> Members => members;

        /// <summary>
        /// The type codes given here must agree with what MemberValueWriter writes in its method of
        /// the same name. Boolean is declared as a primitive Boolean and written as one byte; with
        /// another code a reader would take the wrong number of bytes, and each value after it
        /// would be misread.
        /// </summary>
        public void Boolean(string name, ref bool value) => Add(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Boolean);
        public void Int32(string name, ref int value) => Add(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Int32);
        public void Int64(string name, ref long value) => Add(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Int64);
        public void Single(string name, ref float value) => Add(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Single);
        public void Double(string name, ref double value) => Add(name, NrbfBinaryType.Primitive, NrbfPrimitiveType.Double);
        /// <summary>
        /// The binary type says everything for a string, so there is no primitive type to add and
        /// null is passed.
        /// </summary>
        public void String(string name, ref string? value) => Add(name, NrbfBinaryType.String, null);
        /// <summary>
        /// For an array the primitive type describes the element. eventListBold becomes
        /// PrimitiveArray with Boolean, while the single flag savedData becomes Primitive with
        /// Boolean.
        /// </summary>
        public void BooleanArray(string name, ref bool[] value) => Add(name, NrbfBinaryType.PrimitiveArray, NrbfPrimitiveType.Boolean);
        public void Int32Array(string name, ref int[] value) => Add(name, NrbfBinaryType.PrimitiveArray, NrbfPrimitiveType.Int32);
        public void Int64Array(string name, ref long[] value) => Add(name, NrbfBinaryType.PrimitiveArray, NrbfPrimitiveType.Int64);
        public void SingleArray(string name, ref float[] value) => Add(name, NrbfBinaryType.PrimitiveArray, NrbfPrimitiveType.Single);
        /// <summary>
        /// Arrays of strings have a binary type of their own, so unlike the other arrays they carry
        /// no element type.
        /// </summary>
        public void StringArray(string name, ref string?[] value) => Add(name, NrbfBinaryType.StringArray, null);

        /// <summary>
        /// Appends without checking for duplicates or sorting, so the position in the list is
        /// purely the order in which Visit made its calls.
        /// </summary>
        private void Add(string name, NrbfBinaryType binaryType, NrbfPrimitiveType? primitiveType) =>
            members.Add(new SaveDataMember(name, binaryType, primitiveType));
    }
}
