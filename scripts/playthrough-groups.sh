# Sourced by run-tests.sh and coverage.sh: test filters that split the playthroughs into groups of about equal
# length. The playthroughs that none of the listed filters takes form the last group.
p=LaneRunner.Playthrough
groups=(
  "FullyQualifiedName~$p.FirstLaunchTests.|FullyQualifiedName~$p.CampaignTests.|FullyQualifiedName~$p.LevelAllTests."
  "FullyQualifiedName~$p.Run."
  "FullyQualifiedName~$p.Menus.|FullyQualifiedName~$p.Screens."
  "FullyQualifiedName~$p.Catalogues.|FullyQualifiedName~$p.Offers.|FullyQualifiedName~$p.Progress.|FullyQualifiedName~$p.Purchases."
  "FullyQualifiedName~$p.Shop.|FullyQualifiedName~$p.Activities.|FullyQualifiedName~$p.LevelMode."
  "FullyQualifiedName~$p.Roads.|FullyQualifiedName~$p.Skills."
)
rest="FullyQualifiedName~$p."
for group in "${groups[@]}"; do
  IFS='|' read -ra terms <<<"$group"
  for term in "${terms[@]}"; do
    rest+="&${term/\~/!~}"
  done
done
groups+=("$rest")
