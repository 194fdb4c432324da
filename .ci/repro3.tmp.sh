#!/usr/bin/env bash
[ -n "${OWN_MOUNTS:-}" ] || OWN_MOUNTS=1 exec unshare --map-root-user --mount bash "$0" "$@"
source "$(dirname "$0")/desktop.sh"
mkdir "$data"
mount -t tmpfs -o size=8m tmpfs "$data"
script "start; set coins 1000" >/dev/null
cat /dev/zero >"$data/filler" 2>/dev/null || true
launch
sleep 25
import -window root /tmp/saves_full.png
cat "$scratch/said"; grep -E "Error|Exception|Warn" "$data/game.log" | head -20
kill -9 $running; running=
