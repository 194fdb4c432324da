#!/usr/bin/env bash
[ -n "${OWN_MOUNTS:-}" ] || OWN_MOUNTS=1 exec unshare --map-root-user --mount bash "$0" "$@"
source "$(dirname "$0")/desktop.sh"
mkdir "$data"
mount -t tmpfs -o size=8m tmpfs "$data"
script "start; clear-board; fill-board coins:0; set coins 1000" >/dev/null
launch; until_logged "[Scene] ChooseLevelScene"; until_logged "[Scene] MergeLevelScene" click 465 878; sleep 2
cat /dev/zero >"$data/filler" 2>/dev/null || true
click 54 785; click 54 785
until_shown "$scratch/said" "Your progress cannot be saved just now"
sleep 1; import -window root /tmp/saves_box2.png
rm "$data/filler"
kill -TERM "$running"
for i in $(seq 20); do kill -0 "$running" 2>/dev/null || { echo "ended after TERM in ${i}x0.5s"; running=; exit 0; }; sleep 0.5; done
echo "STILL RUNNING after TERM"; kill -9 "$running"
